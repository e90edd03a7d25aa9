namespace ProjectName.Home;

/// <summary>The resource paths of the profile's pictures.</summary>
public static class SpritePath
{
    public static string ProfileIcon(int id) => $"Sprites/Profile/Icon/{id:0000}";

    public static string ProfileFrame(int id) => $"Sprites/Profile/Frame/{id:0000}";
}
