using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="IapProductDTO"/>.</summary>
public sealed class IapProductDAO() : MasterDAO<IapProductDTO>("iap_product");
