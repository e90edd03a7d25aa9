using Shared.DebugMenu;
using Shared.DebugMenu.Entries;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.DevTools;

/// <summary>Works the developer menu with the pointer and the keyboard.</summary>
internal static class MenuDriver
{
    public const string OpenButton = "Developer menu";

    extension(TestGame game)
    {
        public ListView[] Lists => [.. game.Runtime.Scenes.FindAll<ListView>()];

        /// <summary>Opens the menu and a page, and taps some of the page's entries.</summary>
        public void Choose(string page, params string[] entries)
        {
            foreach (var text in (string[])[OpenButton, page, .. entries])
            {
                game.Tap(text);
            }
        }

        /// <summary>A control in the row of the entry with this title.</summary>
        public T ControlOf<T>(string title) => game.Runtime.Scenes.FindAll<Item>()
            .Single(item => item.Owner.GetInChildren<Label>().First().Text == title)
            .Owner.GetInChildren<T>().Last();

        /// <summary>Types into an entry's field, in the place of what it holds, and confirms.</summary>
        public void Enter(string title, object value)
        {
            var input = game.ControlOf<TextField>(title);
            input.Text = "";
            game.Tap(input);
            game.Type($"{value}");
            game.Tap(game.ControlOf<Button>(title));
        }
    }
}
