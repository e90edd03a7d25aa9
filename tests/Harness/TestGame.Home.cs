using ProjectName.Home;
using ProjectName.Home.Panels;
using Shared.Config;
using Shared.Database.Game;
using Shared.UI;

namespace Velmora.Harness;

public sealed partial class TestGame
{
    /// <summary>Starts at home with no bonus and no offer due, and waits until the player may act.</summary>
    public static TestGame StartAtHome(
        int stage = 20,
        int coins = 0,
        (string Key, float Number)[]? parameters = null,
        Action<TestGame>? arrange = null,
        bool isDeveloper = false)
    {
        var game = Start(
            stage,
            coins,
            GlobalSceneName.Home_OutGame,
            parameters,
            run =>
            {
                run.SetParameter("login_bonus_enable", false);
                run.SetRows<AppealDTO>();
                arrange?.Invoke(run);
            },
            isDeveloper: isDeveloper);
        return game.SetUp(run => run.WaitForHome());
    }

    /// <summary>Waits for the end of home's entry sequence, and for the header to slide in.</summary>
    public void WaitForHome()
    {
        Until(() => Find<HomeSceneVM>() is { IsReady: true });
        Run(0.4f);
    }

    /// <summary>Taps a tab of the footer, and waits for the end of the slide.</summary>
    public void OpenPanel(PanelType type)
    {
        Tap($"{type} tab");
        Run(0.4f);
    }

    public void WaitForPopupsToClose() => Until(() => !GlobalUI.I.Popup.HasPopup);
}
