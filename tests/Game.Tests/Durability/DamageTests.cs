/*
 * Spoils the save, a downloaded master or the disk before a start and checks the title and words
 * of the message shown to the player. Each test first runs a game to get a healthy save, does its
 * damage, and then uses Relaunch and Reach to go through the start again as far as the OK button
 * of the message.
 */
using Shared.Database;
using Shared.Database.SQLite;
using Shared.Utility;

namespace Velmora.Game.Tests.Durability;

/// <summary>What the player reads when the start meets a damaged file or a full disk.</summary>
public sealed class DamageTests
{
    private const string SaveError = SaveUnavailableException.Title;
    private const string ConnectionError = "Connection Error";

    [Theory]
    [InlineData("a save with a flipped byte", SaveError, "Your save is damaged")]
    [InlineData("a save cut short", SaveError, "Your save is damaged")]
    [InlineData("a full disk at the first start", SaveError, "Check that there is free space")]
    [InlineData("a version master cut short", ConnectionError, "Error Code 1002")]
    [InlineData("a version master with a flipped byte", ConnectionError, "Error Code 1002")]
    [InlineData("a game master cut short", ConnectionError, "Error Code 1003")]
    [InlineData("a game master with a flipped byte", ConnectionError, "Error Code 1003")]
    public void Each_trouble_at_the_start_is_told_in_words_of_its_own(string trouble, string title, string words)
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        var save = Path.Combine(game.DataFolder, SQLiteHelper.Define.DB_NAME);
        var stored = File.ReadAllBytes(save);
        // The wording of the trouble chooses the set-up, so a new row must keep to the phrases
        // looked for here: master, version, cut short, first start and full disk.
        var isDownload = trouble.Contains("master");
        var damage = trouble.Contains("cut short") ? (Func<byte[], byte[]>)CutShort : FlipAByte;
        if (isDownload || trouble.Contains("first start"))
        {
            File.Delete(save);
            // With the save deleted, the empty array stands for no file; the last check accepts a
            // missing file or an empty one.
            stored = [];
        }
        else
        {
            File.WriteAllBytes(save, stored = damage(stored));
        }

        game.Relaunch();
        // The client and the commit hook are put in place after Relaunch and before Reach, so that
        // the new start meets them.
        if (isDownload)
        {
            var file = trouble.Contains("version") ? "version" : "_game";
            game.Runtime.Provide(new HttpClient(new DamagingServer(game.Host, file, damage)));
        }
        else if (trouble.Contains("full disk"))
        {
            SQLiteHelper.I.BeforeCommit = () =>
                throw new SQLiteException(SQLitePCL.raw.SQLITE_FULL, "database or disk is full");
        }

        game.Reach("OK");

        Assert.True(game.Shows(title));
        Assert.Contains(game.Texts, text => text.Contains(words));
        if (!isDownload)
        {
            // A start that fails must leave the save byte for byte as it found it, even when it is
            // damaged.
            Assert.Equal(stored, File.Exists(save) ? File.ReadAllBytes(save) : []);
        }
    }

    [Theory]
    [InlineData(EasySaveUtility.KeyFileName)]
    [InlineData(SQLiteHelper.Define.DB_NAME)]
    public void A_folder_where_a_file_of_the_save_belongs_is_named(string name)
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        var path = Path.Combine(game.DataFolder, name);
        File.Delete(path);
        // A folder under the file's name keeps the file from being opened or created, and the
        // message must name that cause and not a lack of space.
        Directory.CreateDirectory(path);

        game.Relaunch();
        game.Reach("OK");

        Assert.True(game.Shows(SaveError));
        Assert.Contains(game.Texts, text => text.Contains($"a folder named \"{name}\""));
        Assert.DoesNotContain(game.Texts, text => text.Contains("free space"));
    }

    /// <summary>
    /// Keeps the first two thirds: 90 bytes become 60.
    /// </summary>
    private static byte[] CutShort(byte[] file) => file[..(file.Length * 2 / 3)];

    private static byte[] FlipAByte(byte[] file)
    {
        byte[] damaged = [.. file];
        // XOR with a value other than zero is certain to change the middle byte, and working on a
        // copy leaves the caller's array intact.
        damaged[file.Length / 2] ^= 0x5A;
        return damaged;
    }
}
