using Shared.Service.Foundation;

namespace ProjectName.Home.Profile;

/// <summary>The player's name, icon and frame while they are being edited.</summary>
public sealed class ProfileModel
{
    public const int PLAYER_NAME_MAX_LENGTH = 10;

    /// <summary>One more than the last icon's id; the first is 1.</summary>
    public const int ICON_COUNT = 12;

    /// <summary>One more than the last frame's id; the first is 1.</summary>
    public const int FRAME_COUNT = 7;

    public string Name { get; private set; } = ProfileService.I.Name;

    public int IconId { get; private set; } = ProfileService.I.IconId;

    public int FrameId { get; private set; } = ProfileService.I.FrameId;

    /// <summary>Takes the name trimmed and cut to length, unless nothing is left of it.</summary>
    public void SetName(string name)
    {
        name = name.Trim();
        if (name.Length > PLAYER_NAME_MAX_LENGTH)
        {
            var splitsPair = char.IsHighSurrogate(name[PLAYER_NAME_MAX_LENGTH - 1]);
            name = name[..(splitsPair ? PLAYER_NAME_MAX_LENGTH - 1 : PLAYER_NAME_MAX_LENGTH)];
        }

        if (name.Length > 0)
        {
            Name = name;
        }
    }

    public void SetIcon(int id) => IconId = id;

    public void SetFrame(int id) => FrameId = id;

    /// <summary>Drops the changes that were not saved.</summary>
    public void Load()
    {
        SetName(ProfileService.I.Name);
        (IconId, FrameId) = (ProfileService.I.IconId, ProfileService.I.FrameId);
    }

    public void Save() => ProfileService.I.SetData(Name, IconId, FrameId);
}
