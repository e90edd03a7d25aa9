/*
 * Keeps resource folders as constants without a closing slash, because callers such as
 * KVAudioManager add it before the file name.
 */
namespace Shared.Config;

/// <summary>The folders of the packaged resources.</summary>
public static class ResourcesData
{
    public const string PopupPath = "Prefabs/Popup";
    public const string SkinPath = "Prefabs/Skin";
    public const string StagePath = "Prefabs/Stage";
    public const string BgPath = "Prefabs/Bg";
    public const string Debug = "Prefabs/Debug";
    public const string InGame = "Prefabs/InGame";
    public const string UIPath = "Prefabs/Ui";
    public const string MaterialPath = "Materials";
    public const string SkinThumbPath = "Sprites/Skin";
    public const string SE = "SE";
    public const string BGM = "BGM";
    /// <summary>
    /// A clip name, not a folder: PlaySE puts SE in front of it.
    /// </summary>
    public const string SE_DEFAULT_BUTTON = "se_btn_click";
}
