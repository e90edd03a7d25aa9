using Shared.Utility;
using Velmora.Engine.UI;
using Velmora3DEngine.Define;

namespace ProjectName.InGame.Boosters;

/// <summary>The key and the picture that go with a booster.</summary>
internal static class BoosterLook
{
    extension(BoosterType type)
    {
        public string Key => type.ToString().ToLowerInvariant();

        public Sprite? Icon => KVResource.LoadSprite($"Sprites/Booster/{type.Key}");
    }
}
