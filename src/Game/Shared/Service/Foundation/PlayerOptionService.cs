using Shared.Audio;
using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;

namespace Shared.Service.Foundation;

/// <summary>The switches and volumes of sound, music and vibration.</summary>
public sealed class PlayerOptionService : Singleton<PlayerOptionService>
{
    public bool Bgm => Row.EnableBgm;

    public bool Se => Row.EnableSe;

    public bool Vibe => Row.EnableVibe;

    public float BgmVolume => Row.BgmVolume;

    public float SeVolume => Row.SeVolume;

    /// <summary>Whether the permission for notifications has been asked for; true while there is no save.</summary>
    public bool IsShowNotificationRequest => !Table.IsUsable || Row.IsShowNotificationRequest;

    private static PlayerOptionDAO Table => DBModel.I.Player.PlayerOption;

    private static PlayerOptionDTO Row => Table.Value;

    /// <summary>Switches everything on for a new player.</summary>
    public void Init()
    {
        var row = Row;
        if (!row.IsInitialized)
        {
            row.SeVolume = row.BgmVolume = 1;
            row.EnableBgm = row.EnableSe = row.EnableVibe = true;
            row.IsInitialized = true;
            Table.SaveAll();
        }
    }

    public void CompleteShowNotificationRequest()
    {
        Row.IsShowNotificationRequest = true;
        Table.SaveAll();
    }

    public void SwitchEnableBgm(string path) => SetEnableBgm(!Bgm, path);

    /// <summary>Stores the music switch, then fades in the music at the path or stops the music.</summary>
    public void SetEnableBgm(bool enable, string path)
    {
        Row.EnableBgm = enable;
        Table.SaveAll();
        if (Bgm)
        {
            KVAudioManager.Instance?.CrossFadeBGM(path);
        }
        else
        {
            KVAudioManager.Instance?.StopBGM();
        }
    }

    public void SwitchEnableSe()
    {
        Row.EnableSe = !Se;
        Table.SaveAll();
    }

    public void SwitchEnableVibe()
    {
        Row.EnableVibe = !Vibe;
        Table.SaveAll();
    }
}
