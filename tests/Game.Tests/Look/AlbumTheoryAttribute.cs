namespace Velmora.Game.Tests.Look;

/// <summary>A picture-taking test, skipped unless the environment names the folder for the pictures.</summary>
public sealed class AlbumTheoryAttribute : TheoryAttribute
{
    public AlbumTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Album.Folder))
        {
            Skip = $"It pictures every screen into the folder that {Album.FolderVariable} names.";
        }
    }
}
