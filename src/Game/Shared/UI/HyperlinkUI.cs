using Shared.Native;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Pointers;

namespace Shared.UI;

/// <summary>Opens the address of a clicked link in the label on its object.</summary>
public sealed class HyperlinkUI : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Owner.Get<Label>()?.LinkAt(pointer.Position) is { } address)
        {
            ExternalLink.Open(address);
        }
    }

    protected override void OnCreate() => Owner.Get<Label>()?.Blocking();
}
