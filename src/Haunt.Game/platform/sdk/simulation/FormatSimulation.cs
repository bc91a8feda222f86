namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>How one simulated ad format behaves: how often a load fills, what a failure reports, what an impression pays.</summary>
public sealed record FormatSimulation(double FillRate, MaxErrorCode[] ErrorCodes, double RevenuePerImpression)
{
    public static FormatSimulation AlwaysFills(double revenue) => new(1.0, [MaxErrorCode.NoFill], revenue);
}
