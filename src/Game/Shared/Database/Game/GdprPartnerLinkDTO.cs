using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Partner list of the privacy screen.</summary>
public sealed class GdprPartnerLinkDTO : MasterVO
{
    public string Title = Unset;
    public string Url = Unset;
}
