using System.Text;
using Shared.Database.SQLite;
using SQLitePCL;
using Velmora.Engine.Storage;

namespace Shared.Database;

/// <summary>The save cannot be used, so the game must not start. The message is written for the player.</summary>
public sealed class SaveUnavailableException : Exception
{
    public const string Title = "Save Data Error";

    private SaveUnavailableException(string message, Exception? cause = null)
        : base(message, cause)
    {
    }

    /// <param name="configuredPath">The key file that the settings name, if they name one.</param>
    internal static SaveUnavailableException NoKey(string? configuredPath) => new(configuredPath is null
        ? "The game's key file is missing or damaged. Please reinstall the game. Your save has not been changed."
        : $"The key file {configuredPath}, which the setting keyFile names, is missing or holds no database key. " +
            "Your save has not been changed.");

    internal static SaveUnavailableException NoAccess(Exception? cause = null) => new(
        "Your save could not be opened. Check that there is free space and that the data folder can be written to.",
        cause);

    /// <summary>
    /// The file at the path could not be opened or written, perhaps for a folder that stands in its place, or for a
    /// path longer than the library takes.
    /// </summary>
    internal static SaveUnavailableException NoAccess(string path, Exception cause)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var longest = SQLiteHelper.Define.MaxPathBytes - Encoding.UTF8.GetByteCount(SQLiteHelper.Define.DB_NAME) - 1;
        if (Directory.Exists(path))
        {
            return NotAFile(path, PathKind.Folder, cause);
        }

        return Encoding.UTF8.GetByteCount(folder) > longest
            ? new(
                $"The path of the data folder is too long for the save: it has {Encoding.UTF8.GetByteCount(folder)} " +
                $"bytes, and may have {longest}. Start the game with a data folder of a shorter path.",
                cause)
            : NoAccess(cause);
    }

    /// <summary>Something other than a file, a folder or a pipe, say, stands where a file of the save belongs.</summary>
    internal static SaveUnavailableException NotAFile(string path, PathKind kind, Exception? cause = null) => new(
        $"The data folder holds {SmallFile.Describe(kind)} named \"{Path.GetFileName(path)}\" where a file of your " +
        "save belongs. Move it away and start the game again.",
        cause);

    /// <summary>The save does not open with the key.</summary>
    internal static SaveUnavailableException OtherKey(Exception? cause = null) => new(
        "Your save is damaged or belongs to another key. The file has been left as it is.", cause);

    /// <summary>Runs a read of the save and turns its failure into words for the player.</summary>
    internal static void Guard(Action read)
    {
        try
        {
            read();
        }
        catch (SQLiteException error) when (error.Code is raw.SQLITE_CANTOPEN or raw.SQLITE_BUSY or raw.SQLITE_IOERR)
        {
            throw NoAccess(SQLiteHelper.Define.DatabasePath, error);
        }
        catch (Exception error) when (error is SQLiteException or FormatException or OverflowException
            or InvalidCastException)
        {
            throw OtherKey(error);
        }
    }
}
