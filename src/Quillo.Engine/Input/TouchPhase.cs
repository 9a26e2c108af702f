/*
 * Tells whether a Touch starts, continues or ends a contact.
 */
namespace Quillo.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Ended,
}
