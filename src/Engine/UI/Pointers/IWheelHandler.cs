namespace Velmora.Engine.UI.Pointers;

/// <summary>Hears the wheel while the mouse is over its object or a descendant.</summary>
public interface IWheelHandler
{
    /// <summary>The notches are positive when the wheel turns away from the player.</summary>
    void OnWheel(float notches);
}
