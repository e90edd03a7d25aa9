using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Sound, vibration and notification options.</summary>
public sealed class PlayerOptionDTO : PlayerBaseDTO
{
    /// <summary>The defaults of the options were applied.</summary>
    public bool IsInitialized;

    public float SeVolume;
    public float BgmVolume;
    public bool EnableBgm;
    public bool EnableSe;
    public bool EnableVibe;
    public bool IsShowNotificationRequest;
}
