using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;

namespace Shared.Service.OutGame;

/// <summary>
/// The skins that the player owns, and the one of each kind that they wear. Every skin unlocked or locked is told with
/// a <see cref="SkinsChangedMessage"/>, so that an open skin screen shows it, whatever made the change.
/// </summary>
public sealed class SkinService : Singleton<SkinService>
{
    public const int DefaultPieceSkinId = 1;
    public const int DefaultBgSkinId = 1001;

    public int EquipPieceSkinId => Equipped.Value.SkinId;

    public int EquipBgSkinId => Equipped.Value.BgSkinId;

    private static PlayerSkinDAO Owned => DBModel.I.Player.PlayerSkin;

    private static PlayerSkinEquipDAO Equipped => DBModel.I.Player.PlayerSkinEquip;

    /// <summary>Gives a new player the two default skins.</summary>
    public void Init() => DBModel.I.Transaction(() =>
    {
        if (!IsUnlock(DefaultPieceSkinId))
        {
            Unlock(DefaultPieceSkinId);
            Unlock(DefaultBgSkinId);
        }

        if (EquipPieceSkinId == 0)
        {
            EquipPieceSkin(DefaultPieceSkinId);
            EquipBgSkin(DefaultBgSkinId);
        }
    });

    public bool IsUnlock(int skinId) => Owned.Values.Any(row => row.SkinId == skinId);

    public void Unlock(int skinId)
    {
        if (Own(skinId))
        {
            Messages.Publish(new SkinsChangedMessage());
        }
    }

    public bool EquipPieceSkin(int skinId) => Equip(ref Equipped.Value.SkinId, skinId);

    public bool EquipBgSkin(int skinId) => Equip(ref Equipped.Value.BgSkinId, skinId);

    /// <summary>Puts a skin on; false when it is not owned.</summary>
    public bool Equip(SkinType type, int skinId) => type switch
    {
        SkinType.Piece => EquipPieceSkin(skinId),
        SkinType.Background => EquipBgSkin(skinId),
        _ => false,
    };

    public bool IsEquip(SkinType type, int skinId) => type switch
    {
        SkinType.Piece => EquipPieceSkinId == skinId,
        SkinType.Background => EquipBgSkinId == skinId,
        _ => false,
    };

    public SkinData[] GetSkinDatas() => [.. DBModel.I.Game.Skin.Values.Select(CreateSkinData)];

    public void Debug_UnlockAll()
    {
        var isChanged = false;
        DBModel.I.Transaction(() =>
        {
            foreach (var skin in DBModel.I.Game.Skin.Values)
            {
                isChanged |= Own(skin.SkinId);
            }
        });

        if (isChanged)
        {
            Messages.Publish(new SkinsChangedMessage());
        }
    }

    /// <summary>Blanks every owned skin, since rows are never deleted.</summary>
    public void Debug_LockAll()
    {
        foreach (var row in Owned.Values)
        {
            row.SkinId = 0;
        }

        Owned.SaveAll();
        Messages.Publish(new SkinsChangedMessage());
    }

    /// <summary>Adds the skin to those owned; false when it is owned already.</summary>
    private bool Own(int skinId)
    {
        if (IsUnlock(skinId))
        {
            return false;
        }

        var row = new PlayerSkinDTO { Id = Owned.CreateIndex(), SkinId = skinId };
        Owned.Add(row);
        Owned.Save(row);
        return true;
    }

    private bool Equip(ref int slot, int skinId)
    {
        if (!IsUnlock(skinId))
        {
            return false;
        }

        if (slot != skinId)
        {
            slot = skinId;
            Equipped.SaveAll();
        }

        return true;
    }

    private SkinData CreateSkinData(SkinDTO dto)
    {
        var data = new SkinData(dto) { IsUnlock = IsUnlock(dto.SkinId) };
        data.IsEquip = IsEquip(data.Type, data.SkinId);
        return data;
    }
}
