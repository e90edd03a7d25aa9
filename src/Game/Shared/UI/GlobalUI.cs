using Shared.MVVM;
using Shared.UI.Popups;
using Shared.UI.Privacy;

namespace Shared.UI;

/// <summary>Everything that appears above any scene. It comes with the first scene and lives for the whole run.</summary>
public sealed partial class GlobalUI : SceneSingleton<GlobalUI>
{
    public ErrorPanel ErrorPanel { get; private set; } = null!;

    public Loading Loading { get; private set; } = null!;

    public Interlude Interlude { get; private set; } = null!;

    public PrivacySettingManager PrivacySetting { get; private set; } = null!;

    public PopupManager Popup { get; private set; } = null!;

    protected override bool _isDontDestroy => true;
}
