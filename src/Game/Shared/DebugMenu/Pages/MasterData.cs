/*
 * Shows the master data environment and version, and writes the developer's choices to
 * DebugService. The two switches exclude each other: turning one on turns the other off. Picking
 * an environment stores it, forces the update on every start and quits the game.
 */
using Shared.Config;
using Shared.DebugMenu.Entries;
using Shared.Service.Foundation;

namespace Shared.DebugMenu.Pages;

/// <summary>Tells which master data is in use, and stores the developer's choice of another.</summary>
public sealed class MasterData : Menu
{
    private ToggleItem _everyTimeUpdateToggle = null!;
    private ToggleItem _downloadSkipToggle = null!;
    private Item _envInfo = null!;
    private Item _versionInfo = null!;

    public override string Title => "マスタ";

    /// <summary>The development environments, staging, production, and then those of the tests.</summary>
    private static IEnumerable<MasterEnvType> Environments => Enum.GetValues<MasterEnvType>().OrderBy(env => env switch
    {
        >= MasterEnvType.dev => 0,
        MasterEnvType.stg => 1,
        _ => 2,
    });

    protected override void AddEntries(ListView list)
    {
        // The actions do not hear the initial values, so neither runs before both toggle fields
        // are set.
        _everyTimeUpdateToggle = list.AddItem("マスタ毎回更新", SetEveryTimeUpdate, DebugService.IsMasterEveryTimeUpdate);
        _downloadSkipToggle = list.AddItem("可能ならマスタDLをスキップ", SetDownloadSkip, DebugService.IsMasterDownloadSkip);
        _envInfo = list.AddInfo("マスタ環境:", RefreshInfo);
        _versionInfo = list.AddInfo("マスタバージョン:", RefreshInfo);
        // Both info lines must exist by now, since this fills them; a click on either fills them
        // again.
        RefreshInfo();
        // The sort is stable, so environments of the same group keep their enum order.
        foreach (var env in Environments)
        {
            list.AddItem($"{env}マスタを読み込む", () => Choose(env));
        }
    }

    private void SetEveryTimeUpdate(bool isOn)
    {
        DebugService.IsMasterEveryTimeUpdate = isOn;
        if (isOn)
        {
            // This calls SetDownloadSkip with false if that switch was on. It stores the false and
            // goes no further, so the two handlers cannot loop.
            _downloadSkipToggle.SetToggle(false);
        }
    }

    private void SetDownloadSkip(bool isOn)
    {
        DebugService.IsMasterDownloadSkip = isOn;
        if (isOn)
        {
            _everyTimeUpdateToggle.SetToggle(false);
        }
    }

    private void RefreshInfo()
    {
        // Without a released master entity, or without a version in it, the text falls back to
        // StringZero.
        var appVersion = VersionService.I.GetReleasedMasterEntity()?.AppVersion ?? GlobalParameter.StringZero;
        _envInfo.SetTitle($"マスタ環境: {appVersion}_{PlayerService.I.MasterEnv}（AWS）");
        _versionInfo.SetTitle($"マスタバージョン: {PlayerService.I.GameVersion}");
    }

    private void Choose(MasterEnvType env)
    {
        DebugService.MasterEnv = env.ToString();
        DebugService.IsUseDebugMasterEnv = true;
        // Called directly, not through the switch, so that the flag is stored and the skip turned
        // off before the game quits.
        SetEveryTimeUpdate(true);
        Runtime.Current.Quit();
    }
}
