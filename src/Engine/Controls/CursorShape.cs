/*
 * Names the shapes that InputFeed maps to system cursors.
 */
namespace Velmora.Engine.Controls;

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
