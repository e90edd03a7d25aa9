/*
 * Tells a pointer's steps apart; Ended and Canceled both lift it.
 */
namespace Velmora.Engine.Controls;

public enum PointerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
