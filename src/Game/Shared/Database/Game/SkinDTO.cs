/*
 * Describes one skin with its cost, its place in the sort order and its unlock level.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Skins.</summary>
public sealed class SkinDTO : MasterVO
{
    public int SkinId;
    public string SkinType = Unset;
    public string Name = Unset;
    public int SortOrder;
    public string CostType = Unset;
    public int CostCount;
    public int ShopId;

    /// <summary>Stage level that shows it.</summary>
    public int UnlockLevel;

    /// <summary>
    /// A JSON true is imported as 1, false or null as 0.
    /// </summary>
    public int IsUnlockPreview;
}
