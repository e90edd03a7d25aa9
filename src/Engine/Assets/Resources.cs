namespace Velmora.Engine.Assets;

/// <summary>The packaged resources, by a path without a file ending, such as "SE/coin_get".</summary>
public static class Resources
{
    /// <summary>The folder that the package is laid out in, beside the program.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The asset at the path; none when it is missing or of another kind. Each is read once a run.</summary>
    public static T? Load<T>(string? path)
        where T : class, IAsset<T>
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var cache = Runtime.Current.Get<Cache<T>>();
        if (!cache.TryGetValue(path, out var asset))
        {
            cache[path] = asset = Read<T>(path);
        }

        return asset;
    }

    /// <summary>An asset that the program ships and cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class, IAsset<T> =>
        Load<T>(path) ?? throw new FileNotFoundException($"The {typeof(T).Name} \"{path}\" is missing.");

    /// <summary>The template at the path; none when it is missing or builds another view.</summary>
    public static Template<T>? LoadTemplate<T>(string path)
        where T : Component => Runtime.Current.Catalog.FindTemplate<T>(path);

    /// <summary>The place of a packaged file; none when it is missing or the path would leave the package.</summary>
    public static string? FindFile(string pathWithEnding)
    {
        var staysInside = pathWithEnding.IndexOfAny(['\\', ':', '\0']) < 0
            && pathWithEnding.Split('/').All(segment => segment is not ("" or "." or ".."));
        var file = Path.Combine(Folder, pathWithEnding);
        return staysInside && File.Exists(file) ? file : null;
    }

    private static T? Read<T>(string path)
        where T : class, IAsset<T> =>
        T.Extensions.Select(ending => FindFile(path + ending)).FirstOrDefault(file => file is not null) is { } found
            ? T.Read(Path.GetFileName(path), File.ReadAllBytes(found))
            : null;

    private sealed class Cache<T> : Dictionary<string, T?>, IDisposable
        where T : class
    {
        public void Dispose()
        {
            foreach (var asset in Values.OfType<IDisposable>())
            {
                asset.Dispose();
            }
        }
    }
}
