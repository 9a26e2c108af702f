namespace Quillo.Engine;

/// <summary>
/// Marks what nothing that the game runs reaches, neither directly nor through other code: the libraries offer it,
/// and this game has no use for it. Code that only writes a field or a plain property (one whose accessors the
/// compiler made) does not reach it; code that reads it back does, and so does code that names it in a string for a
/// lookup by name. On a type it covers the members and the nested types. The tests and the tools may still use it. A
/// test reads the built game and fails when code without this mark calls, reads, overrides or names code with it. It
/// does not go on a constant or an enum type, nor on a type with a constant that other types may use: the compiler
/// copies their values into the code that uses them, so the test cannot see that use.
/// </summary>
[AttributeUsage(
    AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface | AttributeTargets.Enum
    | AttributeTargets.Delegate | AttributeTargets.Constructor | AttributeTargets.Method | AttributeTargets.Property
    | AttributeTargets.Field | AttributeTargets.Event,
    Inherited = false)]
public sealed class UnreachedAttribute : Attribute;
