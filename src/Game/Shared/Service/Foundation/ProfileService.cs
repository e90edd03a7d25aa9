/*
 * Reads and writes one profile row, which counts as absent while its table is not usable: the
 * getters then give defaults and SetData does nothing. Init names a new player through SetData,
 * the one place that saves.
 */
using Shared.Database;
using Shared.Database.Base;
using Shared.Database.Player;
using Shared.MVVM;

namespace Shared.Service.Foundation;

/// <summary>The player's display name, icon and frame.</summary>
public sealed class ProfileService : Singleton<ProfileService>
{
    private const string DefaultName = "Player";
    private const int NameNumberLimit = 10_000;
    private const int DefaultImageId = 1;

    public string Name => Row?.PlayerName is { Length: > 0 } name ? name : DefaultName;

    public int IconId => Row?.IconId ?? DefaultImageId;

    public int FrameId => Row?.FrameId ?? DefaultImageId;

    private static PlayerProfileDAO Table => DBModel.I.Player.PlayerProfile;

    private static PlayerProfileDTO? Row => Table.IsUsable ? Table.Value : null;

    /// <summary>Gives a new player a name.</summary>
    public void Init()
    {
        // Matches neither an absent row nor a name already set, so a later start keeps the
        // player's profile.
        if (Row is { PlayerName: "" or BaseDTO.Unset })
        {
            SetData($"{DefaultName}{Rng.Range(0, NameNumberLimit)}", DefaultImageId, DefaultImageId);
        }
    }

    public void SetData(string name, int iconId, int frameId)
    {
        // An unchanged profile causes no save.
        if (Row is { } row && (row.PlayerName, row.IconId, row.FrameId) != (name, iconId, frameId))
        {
            (row.PlayerName, row.IconId, row.FrameId) = (name, iconId, frameId);
            Table.SaveAll();
        }
    }
}
