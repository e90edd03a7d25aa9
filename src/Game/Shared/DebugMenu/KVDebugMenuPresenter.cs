/*
 * Opens the developer menu and holds its pages. OnStart puts the pages on this object and hands
 * them the layer to build in; a click on the button then runs the inherited Show, whose list gets
 * one entry per page, and clicking that entry adds the page's own list to the same layer. A close
 * message empties the layer, but the page components stay and can be shown again.
 */
using Shared.Config;
using Shared.DebugMenu.Pages;
using Shared.UI;
using Velmora.Engine.UI;

namespace Shared.DebugMenu;

/// <summary>The root of the developer menu: its open button, and the list of its pages.</summary>
public sealed partial class KVDebugMenuPresenter : Menu
{
    private readonly Menu[] _menus =
    [
        new InGame(), new Inventory(), new ManualTimeMenu(), new Ad(), new MasterData(), new ErrorTest(),
        new Purchase(), new Setting(), new LoginBonus(), new Mission(), new Skin(), new Tutorial(),
    ];

    private Widget _root = null!;
    private Button _btn = null!;

    public override string Title => "開発メニュー";

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        Root = _root.Owner;
        foreach (var menu in _menus)
        {
            // CreateList instantiates under Root, so a page needs it before its first Show.
            Owner.Add(menu).Root = Root;
        }

        _btn.OnClick.DefendChattering().Subscribe(_ => Show()).AddTo(this);
        Messages.Receive<DebugMenuCloseMessage>().Subscribe(_ => Root.DestroyChildren()).AddTo(this);
        ShowButtonAfterStartUp().Forget();
    }

    protected override void AddEntries(ListView list)
    {
        foreach (var menu in _menus)
        {
            list.AddMenu(menu.Title, menu.Show);
        }
    }

    // The pages call the services, which are not ready any earlier.
    private async Task ShowButtonAfterStartUp()
    {
        await Wait.While(() => Runtime.Current.Scenes.Active.Name == GlobalSceneName.Loading, Lifetime);
        _btn.SetActive(true);
    }
}
