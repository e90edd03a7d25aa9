using Velmora.Engine.Audio;
using Velmora.Engine.UI;

namespace Shared.Utility;

/// <summary>Loads packaged resources by path. A missing one, or one of another type, is none.</summary>
public static class KVResource
{
    public static T? Load<T>(string? path)
        where T : class, IAsset<T> => Resources.Load<T>(path);

    public static Template<T>? LoadPrefab<T>(string path)
        where T : Component => Resources.LoadTemplate<T>(path);

    public static SoundClip? LoadAudioClip(string path) => Load<SoundClip>(path);

    public static Sprite? LoadSprite(string path) => Load<Sprite>(path);

    public static Font? LoadFont(string path) => Load<Font>(path);

    public static TextAsset? LoadTextAsset(string path) => Load<TextAsset>(path);
}
