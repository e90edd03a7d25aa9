using Shared.Database.Master;

namespace Shared.Database.Version;

/// <summary>The forced-update rule.</summary>
public sealed class VersionInfoDTO : MasterVO
{
    public string MinVersionIos = Unset;

    /// <summary>Minimum app version (major.minor.patch); a lower running version must update.</summary>
    public string MinVersionAndroid = Unset;

    public string ForceUpdateLinkIos = Unset;
    public string ForceUpdateLinkAndroid = Unset;
    public int EveryTimeUpdate;
}
