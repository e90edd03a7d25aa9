using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="GdprPartnerLinkDTO"/>.</summary>
public sealed class GdprPartnerLinkDAO() : MasterDAO<GdprPartnerLinkDTO>("gdpr_partner_link");
