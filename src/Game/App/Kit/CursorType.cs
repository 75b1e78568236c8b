/*
 * CursorCanvas uses each value as a table index, so order matters.
 */
namespace Tovik.Game.App.Kit;

public enum CursorType
{
    Default,
    Cursor_1,
    Cursor_2,
    Cursor_3,
    Cursor_4,
    Cursor_5,
    Cursor_6,
    Cursor_7,
    Cursor_8,
}
