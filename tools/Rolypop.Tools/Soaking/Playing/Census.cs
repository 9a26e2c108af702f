using System.Reflection;

namespace Rolypop.Tools.Soaking;

/// <summary>
/// Counts by type everything that the game's static fields lead to. Scene objects, listeners, routines, tweens and
/// textures are all among it, whoever holds them, and the game needs no counters of its own.
/// </summary>
internal sealed record Census(Dictionary<Type, long> Objects, long HeapBytes)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Libraries =
        [typeof(App).Assembly, typeof(Widget).Assembly, typeof(Relay).Assembly, typeof(RolypopApp).Assembly];

    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    public static Census Take()
    {
        var counts = CountReachable();
        return new Census(counts, GC.GetTotalMemory(forceFullCollection: true));
    }

    private static Dictionary<Type, long> CountReachable()
    {
        var counts = new Dictionary<Type, long>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>(Roots());
        while (waiting.TryPop(out var thing))
        {
            if (thing is null or IHost or MemberInfo or Assembly or Thread || !seen.Add(thing))
                continue;

            if (!thing.GetType().IsValueType)
                counts[thing.GetType()] = counts.GetValueOrDefault(thing.GetType()) + 1;
            foreach (var held in HeldBy(thing))
                waiting.Push(held);
        }

        return counts;
    }

    // The statics of a generic type cannot be listed, but are reached through the resets that they register.
    private static IEnumerable<object?> Roots() =>
        from type in Libraries.SelectMany(library => library.GetTypes())
        where !type.ContainsGenericParameters
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsLiteral && CanHoldObjects(field.FieldType)
        select field.GetValue(null);

    private static IEnumerable<object?> HeldBy(object thing) => thing switch
    {
        Array array => CanHoldObjects(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    private static bool CanHoldObjects(Type type) => type switch
    {
        { IsPrimitive: true } or { IsPointer: true } or { IsFunctionPointer: true } => false,
        { IsValueType: true } => FieldsOf(type).Length > 0,
        _ => true,
    };

    /// <summary>The fields that can hold an object, the inherited ones too.</summary>
    private static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetValueOrDefault(type) ?? (fieldsByType[type] =
    [
        .. type.GetFields(Declared | BindingFlags.Instance).Where(field => CanHoldObjects(field.FieldType)),
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
    ]);
}
