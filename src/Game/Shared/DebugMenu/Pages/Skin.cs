using Shared.Service.OutGame;

namespace Shared.DebugMenu.Pages;

/// <summary>Unlocks and locks skins. The skin screen, which may be open beneath, shows each change.</summary>
public sealed class Skin : Menu
{
    public override string Title => "スキン";

    protected override void AddEntries(ListView list)
    {
        list.AddItem("指定したIDのスキンを解放する", (int id) => SkinService.I.Unlock(id));
        list.AddItem("スキンを全て解放する", SkinService.I.Debug_UnlockAll);
        list.AddItem("スキンを全て未解放にする", SkinService.I.Debug_LockAll);
    }
}
