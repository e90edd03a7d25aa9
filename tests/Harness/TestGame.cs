using Shared.Config;
using Shared.Database;
using Shared.Database.SQLite;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.UI;
using Velmora.Game;
using Velmora.Platform;
using Velmora.Platform.Device;

namespace Velmora.Harness;

/// <summary>The whole game without a window, booted through its real start-up.</summary>
public sealed partial class TestGame : TestRuntime
{
    /// <summary>Puts a scene with nothing but the header in the place of both home and the stage.</summary>
    public const string EmptyScene = "Empty";

    // Importing the master data is the slow part of a start, so it is done once for all tests.
    private static readonly Lazy<byte[]> SaveWithMasterData = new(() =>
    {
        using var run = new TestDatabase();
        return File.ReadAllBytes(SavePath(run));
    });

    private TestGame(Settings? settings, LocalDevice? device, bool isDeveloper, int seed)
        : base(settings, device, isDeveloper, seed)
    {
    }

    /// <summary>The scene that the next start opens; with none, the game chooses.</summary>
    public string? FirstScene { get; set; }

    public string SceneName => Runtime.Scenes.Active.Name;

    /// <summary>Starts the game of a player who has accepted the terms, and waits for its first scene.</summary>
    /// <param name="stage">The player's level.</param>
    /// <param name="coins">The player's coins.</param>
    /// <param name="scene">The stage, home, <see cref="EmptyScene"/>, or none for the game's own choice.</param>
    /// <param name="parameters">Overrides of master parameters. They outlast a restart.</param>
    /// <param name="arrange">Changes master rows and player tables while no service has started yet.</param>
    /// <param name="settings">The settings. Another master environment downloads the default master again.</param>
    /// <param name="device">The device. Another app version does so too.</param>
    /// <param name="isDeveloper">Whether the developer menu can be opened.</param>
    /// <param name="seed">The seed of the random source.</param>
    public static TestGame Start(
        int stage = 1,
        int coins = 0,
        string? scene = GlobalSceneName.InGame,
        (string Key, float Number)[]? parameters = null,
        Action<TestGame>? arrange = null,
        Settings? settings = null,
        LocalDevice? device = null,
        bool isDeveloper = false,
        int seed = 1)
    {
        var save = SaveWithMasterData.Value;
        return new TestGame(settings, device, isDeveloper, seed) { FirstScene = scene }.SetUp(game =>
        {
            game.OpenSave(save);
            DBModel.I.Transaction(() =>
            {
                Array.ForEach(parameters ?? [], parameter => game.SetParameter(parameter.Key, parameter.Number));
                MakeReturningPlayer(stage, coins);
            });
            arrange?.Invoke(game);
            game.Boot();
            game.WaitForScene();
        });
    }

    /// <summary>Begins a new player's first start, and leaves the test to follow it from the loading screen.</summary>
    /// <param name="scene">As for <see cref="Start"/>.</param>
    /// <param name="arrange">Changes the stored master data. Without it, the data folder begins empty.</param>
    /// <param name="settings">The settings.</param>
    /// <param name="device">The device.</param>
    public static TestGame Launch(
        string? scene = null, Action<TestGame>? arrange = null, Settings? settings = null, LocalDevice? device = null)
    {
        var save = SaveWithMasterData.Value;
        return new TestGame(settings, device, isDeveloper: false, seed: 1) { FirstScene = scene }.SetUp(game =>
        {
            if (arrange is not null)
            {
                game.OpenSave(save);
                arrange(game);
            }

            game.Boot();
        });
    }

    /// <summary>Kills the game, starts it again on the same folder, and waits for its first scene.</summary>
    public override void Restart()
    {
        Relaunch();
        WaitForScene();
    }

    /// <summary>Kills the game and begins a new start, without waiting for it.</summary>
    public void Relaunch()
    {
        base.Restart();
        Boot();
    }

    /// <summary>Steps until a scene other than the loading screen, or the named one, has lifted the cover.</summary>
    public void WaitForScene(string? name = null)
    {
        try
        {
            Until(() => SceneName == (name ?? SceneName)
                && SceneName is not ("" or GlobalSceneName.Loading)
                && !GlobalUI.I.Interlude.Owner.IsActive);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"The game stays in \"{SceneName}\", which reads: {string.Join(" | ", Texts)}");
        }
    }

    /// <summary>The oldest active component of a type, such as a scene's view-model or an open popup.</summary>
    public T? Find<T>()
        where T : class => Runtime.Scenes.Find<T>();

    private static string SavePath(TestRuntime run) => Path.Combine(run.DataFolder, SQLiteHelper.Define.DB_NAME);

    private static void MakeReturningPlayer(int stage, int coins)
    {
        PlayerService.I.SetAgreeServiceTerms(true);
        PlayerService.I.SaveTime();
        InGameProgressService.I.Init();
        InGameProgressService.I.Debug_SetNormalStageLevel(stage);
        DBModel.I.Player.PlayerWallet.Value.Coin = coins;
        DBModel.I.Player.PlayerWallet.SaveAll();
    }

    /// <summary>A game whose set-up fails must leave the thread, or it would fail the next test too.</summary>
    private TestGame SetUp(Action<TestGame> setUp)
    {
        try
        {
            setUp(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private void OpenSave(byte[] save)
    {
        File.WriteAllBytes(SavePath(this), save);
        DBModel.I.Init();
        DBModel.I.Game.CacheFromDB();
    }

    private void Boot()
    {
        if (FirstScene == EmptyScene)
        {
            Runtime.Catalog.SetScene(GlobalSceneName.InGame, EmptySceneVM.Build);
            Runtime.Catalog.SetScene(GlobalSceneName.Home_OutGame, EmptySceneVM.Build);
        }

        Runtime.Provide(Host with { Scene = FirstScene == EmptyScene ? null : FirstScene });
        GameApp.Start(Runtime);
    }
}
