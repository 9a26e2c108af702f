/*
 * Turns the tables that the constructor filled into sorted sentences about marks that do not hold.
 * Faults runs three passes over them, and AddReferenceFaults must come before AddDispatchFaults,
 * because it fills reachedBy, which the dispatch pass searches. Whether code counts as marked is
 * settled by IsMarked, which follows compiler-made code back to its source member through OwnersOf
 * and OuterName.
 */
namespace Rolypop.Tests.Marks;

internal sealed partial class CompiledCode
{
    /// <summary>Each place where code without the mark reaches marked code, as a sentence.</summary>
    public List<string> Faults()
    {
        var faults = new List<string>(unseen);
        var reachedBy = new Dictionary<Member, string>();
        AddReferenceFaults(faults, reachedBy);
        AddOverrideFaults(faults);
        AddDispatchFaults(faults, reachedBy);
        // One caller may reach the same target many times, and its lambdas report under its name,
        // so equal sentences are merged. Ordinal order does not vary with the culture.
        return faults.Distinct().Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>
    /// Unmarked code that calls or reads marked code. Notes the first unmarked code that reaches each member, marked or
    /// not, for the overrides that it may dispatch to.
    /// </summary>
    private void AddReferenceFaults(List<string> faults, Dictionary<Member, string> reachedBy)
    {
        foreach (var (caller, target, verb) in references)
        {
            if (IsMarked(caller))
                continue;
            var callerName = NameOf(caller);
            reachedBy.TryAdd(target, callerName);
            if (target.Holder is { } holder)
            {
                // The mark may stand on an enclosing type or property, so the sentence names both
                // that holder and the member used; "it" avoids repeating the name when they are
                // the same.
                var what = holder.Name == target.Name ? "it" : target.Name;
                faults.Add($"{holder.Name} is marked as never reached, but {callerName} (unmarked) {verb} {what}");
            }
        }
    }

    private void AddOverrideFaults(List<string> faults)
    {
        foreach (var (method, bases) in overridden)
        {
            foreach (var baseMethod in bases)
            {
                if (baseMethod.Self.Holder is { } holder && !IsMarked(method))
                {
                    faults.Add(
                        $"{holder.Name} is marked as never reached, but {method.Self.Name} (unmarked) overrides it");
                }
            }
        }
    }

    /// <summary>
    /// A marked override in a type that the game makes is reached when the game calls what it overrides.
    /// </summary>
    private void AddDispatchFaults(List<string> faults, Dictionary<Member, string> reachedBy)
    {
        foreach (var method in methodDefinitions.Values)
        {
            // Methods of a marked type are left out, since no unmarked code is taken to make one.
            // What remains is marked methods, or accessors under a marked property, in unmarked
            // types.
            if (method.Self.Holder is not { } holder || method.Type.Self.Holder is not null)
                continue;
            if (DispatchedFrom(method, reachedBy, []) is { } reason)
                faults.Add($"{holder.Name} is marked as never reached, but {reason}");
        }
    }

    /// <summary>
    /// Searches upwards, depth first, and returns the first reason found, or null. If C.M overrides
    /// B.M, which overrides A.M, and unmarked code calls only A.M, the step to B.M finds nothing
    /// and the next one finds A.M.
    /// </summary>
    private string? DispatchedFrom(
        DefinedMethod method, Dictionary<Member, string> reachedBy, HashSet<DefinedMethod> seen)
    {
        if (overridesOutside.Contains(method))
            return $"it overrides or implements a member outside the game, which that code may call";
        foreach (var baseMethod in overridden.GetValueOrDefault(method) ?? [])
        {
            // Two paths may lead to one base method, say through a class and an interface; it
            // needs only one visit.
            if (!seen.Add(baseMethod))
                continue;
            if (reachedBy.TryGetValue(baseMethod.Self, out var caller))
                return $"{caller} (unmarked) calls {baseMethod.Self.Name}, which it overrides";
            if (DispatchedFrom(baseMethod, reachedBy, seen) is { } reason)
                return reason;
        }

        return null;
    }

    /// <summary>
    /// A compiler-made name does not tell overloads apart, so all owners must be marked: with one
    /// Open marked and another not, their lambdas count as unmarked. The count is checked because
    /// All is true for an empty list.
    /// </summary>
    private bool IsMarked(DefinedMethod method) =>
        method.Self.Holder is not null || (OwnersOf(method) is { Count: > 0 } owners
            && owners.All(owner => owner.Self.Holder is not null));

    private string NameOf(DefinedMethod method) =>
        OwnersOf(method) is { Count: > 0 } owners ? owners[0].Self.Name : method.Self.Name;

    /// <summary>For code that the compiler made, the members whose name it bears: <c>&lt;Open&gt;b__3_0</c>.</summary>
    private static List<DefinedMethod> OwnersOf(DefinedMethod method)
    {
        var outer = OuterName(method.Name);
        var type = method.Type;
        while (type.Name.StartsWith('<') && type.Enclosing is not null)
        {
            // A lambda carries the name itself, but an iterator's MoveNext does not, so there it
            // comes from the type, such as <Load>d__5. A name already found further in is kept.
            outer ??= OuterName(type.Name);
            type = type.Enclosing;
        }

        return outer is null || type.Name.StartsWith('<')
            ? []
            : type.Methods.Where(each => each.Name == outer).ToList();
    }

    private static string? OuterName(string name)
    {
        if (!name.StartsWith('<'))
            return null;
        var depth = 0;
        for (var i = 0; i < name.Length; i++)
        {
            depth += name[i] switch { '<' => 1, '>' => -1, _ => 0 };
            if (depth == 0)
            {
                var inner = name[1..i];
                // In <<Open>b__0>d the depth returns to 0 at the second '>', leaving <Open>b__0,
                // which the next call reduces to Open. An empty pair, as in <>c, names no member
                // and gives null.
                return inner.Length == 0 ? null : OuterName(inner) ?? inner;
            }
        }

        return null;
    }
}
