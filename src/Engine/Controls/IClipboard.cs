/*
 * Abstracts the clipboard, so a windowless run can use MemoryClipboard.
 */
namespace Velmora.Engine.Controls;

public interface IClipboard
{
    string Text { get; set; }
}
