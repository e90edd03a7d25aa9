/*
 * Passes on, as a stream, the clicks that Control lets through while the button is usable, until
 * the object is destroyed.
 */
namespace Velmora.Engine.UI;

/// <summary>A control that reports its clicks.</summary>
public class Button : Control
{
    private readonly Subject<Unit> _click = new();

    public Observable<Unit> OnClick => _click;

    protected override void Click(PointerEvent pointer) => _click.OnNext(Unit.Default);

    protected override void OnDestroy() => _click.Dispose();
}
