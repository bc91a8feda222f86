/*
 * Records how far an ad request has got, including ending unfilled.
 */
namespace Haunt.Game.Ads;

public enum AdLoadingStatus
{
    NotLoaded = 0,
    Loading = 1,
    Loaded = 2,
    NoInventory = 3,
}
