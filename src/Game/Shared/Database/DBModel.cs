using Shared.API;
using Shared.Config;
using Shared.Database.Base;
using Shared.Database.Game;
using Shared.Database.Master;
using Shared.Database.Player;
using Shared.Database.SQLite;
using Shared.Database.Version;
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.Utility;
using SQLitePCL;
using Velmora.Engine.Storage;
using Velmora.Platform;

namespace Shared.Database;

/// <summary>Every table of the game, and the two steps of the start-up that fill them.</summary>
public sealed class DBModel : Singleton<DBModel>
{
    public PlayerModel Player { get; } = new();

    public VersionMasterModel Version { get; } = new();

    public GameMasterModel Game { get; } = new();

    public bool IsInitialize { get; private set; }

    public bool IsCompleteLoadMasterData { get; private set; }

    public bool IsCompleteReady => IsInitialize && IsCompleteLoadMasterData;

    /// <summary>Gives one message for the player once a write has failed, also to those who subscribe later.</summary>
    public Observable<string> OnSaveFailed => SQLiteHelper.I.HasWriteFailed
        .Where(failed => failed)
        .Select(_ => SaveFailedMessage(SQLiteHelper.I.FirstWriteFailure));

    /// <summary>
    /// Starts putting the key file in place and reading the save on another core, for <see cref="Init"/> and
    /// <see cref="LoadMasterData"/> to take. What goes wrong there is left to them, which meet it as ever.
    /// </summary>
    public static void BeginReadAhead()
    {
        var (source, copy, database) = (FindKeyFile(), EasySaveUtility.DataPath, SQLiteHelper.Define.DatabasePath);
        SQLiteHelper.I.BeginReadAhead(() =>
        {
            CopyDataFile(source, copy, database);
            return new TaggedFile(copy).Get(EasySaveUtility.DBKeyTag, "");
        });
    }

    /// <summary>Puts the key file in place, then creates or widens the player tables and loads them.</summary>
    /// <exception cref="SaveUnavailableException">The save cannot be used; its file is left as it is.</exception>
    public void Init()
    {
        if (IsInitialize)
        {
            return;
        }

        // The read ahead may be putting the key file in place too.
        SQLiteHelper.I.WaitForReadAhead();
        CopyDataFile(FindKeyFile(), EasySaveUtility.DataPath, SQLiteHelper.Define.DatabasePath);

        // The library opens the save by its path, and would wait on a named pipe there.
        if (SmallFile.KindOf(SQLiteHelper.Define.DatabasePath) is not (PathKind.File or PathKind.None) and var kind)
        {
            throw SaveUnavailableException.NotAFile(SQLiteHelper.Define.DatabasePath, kind);
        }

        SaveUnavailableException.Guard(SQLiteHelper.I.CheckIntegrity);
        Player.Init();
        Player.CacheFromDB();

        // A save that could not be widened can still be played; one that could not be created cannot.
        if (!Player.Tables.All(table => table.IsUsable))
        {
            throw SaveUnavailableException.NoAccess();
        }

        IsInitialize = true;
    }

    /// <summary>
    /// Runs one action of the player and stores all that it saves in one transaction, so that a crash cannot cut it
    /// in half. A transaction inside another joins it. When the write fails or the action throws, nothing is stored
    /// and the caches keep their changes; the next save of one of those tables then stores them all together.
    /// </summary>
    /// <returns>False when the saves could not be stored. An inner transaction cannot know yet and says true.</returns>
    public bool Transaction(Action action) => SaveQueue.I.Run(action);

    /// <summary>Whether the table's cache is all on disk: no transaction is open, and no save of it failed.</summary>
    public bool IsStored(ITable table) => SaveQueue.I.IsStored(table);

    /// <summary>Downloads the version master, then downloads the game master or reads the stored one.</summary>
    /// <returns>False when <paramref name="onFailed"/> was called; the start-up must then stop.</returns>
    /// <exception cref="SaveUnavailableException">The stored game master cannot be read.</exception>
    public async Task<bool> LoadMasterData(
        MasterEnvType env, Action? onLoadVersion, Action<GlobalErrorType> onFailed, CancellationToken token = default)
    {
        try
        {
            return await LoadMasterDataInOrder(env, onLoadVersion, onFailed, token);
        }
        finally
        {
            SQLiteHelper.I.EndReadAhead();
        }
    }

    private async Task<bool> LoadMasterDataInOrder(
        MasterEnvType env, Action? onLoadVersion, Action<GlobalErrorType> onFailed, CancellationToken token)
    {
        if (await Version.Download(GetMasterDownloadUrl(env, MasterType.Version), token) == DownloadResult.Failed)
        {
            onFailed(GlobalErrorType.DownloadVersionMaster);
            return false;
        }

        onLoadVersion?.Invoke();
        if (!VersionService.I.ShouldUpdateGameMaster())
        {
            Game.CacheFromDB();
        }
        else if (!await UpdateGameMaster(env, token))
        {
            onFailed(GlobalErrorType.DownloadGameMaster);
            return false;
        }

        PlayerService.I.SetFirstAppVersion();
        IsCompleteLoadMasterData = true;
        return true;
    }

    /// <summary>The address of a master set; empty when the environment has none.</summary>
    public string GetMasterDownloadUrl(MasterEnvType env, MasterType type) => type == MasterType.Version
        ? URL.VERSION_MASTER_URL
        : URL.GAME_MASTER_URL(
            env, type.ToString().ToLowerInvariant(), VersionService.I.GetReleasedMasterEntity()?.AppVersion ?? "");

    private async Task<bool> UpdateGameMaster(MasterEnvType env, CancellationToken token)
    {
        var result = await Game.Download(GetMasterDownloadUrl(env, MasterType.Game), token);

        // A master that could not be stored serves this run, and the old versions make the next start fetch it again.
        if (result == DownloadResult.Stored)
        {
            Transaction(() =>
            {
                PlayerService.I.SetGameVersion(VersionService.I.GetGameMasterVersion());
                VersionService.I.RefreshAppVersion();
            });
        }

        return result != DownloadResult.Failed;
    }

    private static string SaveFailedMessage(int code) => code switch
    {
        raw.SQLITE_FULL => "Your progress could not be saved. Check that there is free space on your device.",
        raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN =>
            "Your progress could not be saved, as the save cannot be written to: what you play now is not kept. " +
            "Check the permissions of the data folder and of its files.",
        _ => "Your progress could not be saved. Check that there is free space and that the data folder can be " +
            "written to.",
    };

    /// <summary>The key file that the settings name, or else the one that ships with the game.</summary>
    private static KeyFile FindKeyFile() => Settings.Current.KeyFile is { Length: > 0 } configured
        ? new(Path.GetFullPath(Path.Combine(Runtime.Current.Options.DataFolder, configured)), IsConfigured: true)
        : new(Resources.FindFile($"Data/{EasySaveUtility.KeyFileName}"), IsConfigured: false);

    /// <summary>
    /// Copies the key file into the data folder; touches nothing of the run, so any thread may call it. A copy whose
    /// key opens the save, where the new key does not, is kept: the start stops, and the key that opens the save is
    /// still there for the next.
    /// </summary>
    private static void CopyDataFile(KeyFile keyFile, string copy, string database)
    {
        if ((keyFile.Path is { } path ? EasySaveUtility.ReadKeyFile(path, out _) : null) is not { } content)
        {
            throw SaveUnavailableException.NoKey(keyFile.IsConfigured ? keyFile.Path : null);
        }

        try
        {
            // An unchanged copy is left alone, so that the game still starts on a full disk. A copy of another size
            // is replaced unread, however large it has grown.
            if (new FileInfo(copy) is not { Exists: true } stored
                || stored.Length != content.Length
                || SmallFile.TryReadAllBytes(copy) is not { } kept || !content.SequenceEqual(kept))
            {
                if (SmallFile.KindOf(database) == PathKind.File
                    && !SQLiteHelper.CanRead(database, KeyOf(new TaggedFile(keyFile.Path!)))
                    && SQLiteHelper.CanRead(database, KeyOf(new TaggedFile(copy))))
                {
                    throw SaveUnavailableException.OtherKey();
                }

                AtomicFile.Write(copy, content);
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw SaveUnavailableException.NoAccess(copy, error);
        }
    }

    private static string KeyOf(TaggedFile keyFile) => keyFile.Get(EasySaveUtility.DBKeyTag, "");

    private sealed record KeyFile(string? Path, bool IsConfigured);
}
