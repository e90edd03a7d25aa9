using Shared.Service.OutGame;
using Shared.Utility;

namespace Shared.OutGame.Item;

/// <summary>One reward, with the text and the picture that show it.</summary>
public sealed class ItemData
{
    public ItemData(ItemType type, int id, int count)
        : this(type, type.ToString(), id, count)
    {
    }

    /// <summary>An item as master data names it; an unknown kind is <see cref="ItemType.None"/>.</summary>
    public ItemData(string type, int id, int count)
        : this(EnumConvertUtil.Str2ItemType(type), type, id, count)
    {
    }

    private ItemData(ItemType type, string typeStr, int id, int count)
    {
        Type = type;
        TypeStr = typeStr;
        Id = id;
        Count = count;
        CountText = ItemService.GetCountText(type, id, count);
        ThumbPath = ItemService.GetThumbPath(type, id);
    }

    public ItemType Type { get; }

    public string TypeStr { get; }

    /// <summary>Which booster or skin; the other kinds ignore it.</summary>
    public int Id { get; }

    /// <summary>How many; seconds for infinite lives.</summary>
    public int Count { get; }

    public string CountText { get; }

    public string ThumbPath { get; }
}
