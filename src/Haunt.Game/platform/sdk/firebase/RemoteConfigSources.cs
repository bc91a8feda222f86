namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>Turns the configuration-source setting (a file path or an http/https address) into a source.</summary>
public static class RemoteConfigSources
{
    /// <summary>The source named by <paramref name="setting"/>, or null when none is set or it is unusable (logged).</summary>
    public static IRemoteConfigSource? FromSetting(string? setting, string dataDirectory)
    {
        if (string.IsNullOrWhiteSpace(setting)) return null;
        string text = setting.Trim();
        if (Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && !uri.IsFile)
        {
            if (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) return new HttpConfigSource(uri);
            Debug.LogWarning($"Remote configuration source with scheme '{uri.Scheme}' is not supported; only files and http/https addresses are.");
            return null;
        }
        string path = uri is { IsFile: true } ? uri.LocalPath : text;
        if (!Path.IsPathRooted(path) && dataDirectory.Length > 0) path = Path.Combine(dataDirectory, path);
        return new FileConfigSource(path);
    }
}
