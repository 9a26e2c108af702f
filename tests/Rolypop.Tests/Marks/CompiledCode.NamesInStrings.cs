using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Rolypop.Tests.Marks;

internal sealed partial class CompiledCode
{
    private const string NamesVerb = "loads a string that names";

    private readonly List<(DefinedMethod Loader, string Text)> strings = [];
    private readonly Dictionary<Member, DefinedType> typeOfMember = [];
    private readonly List<(DefinedMethod User, DefinedType Type)> typeUses = [];

    /// <summary>Notes a member under its own name, as reflection would look it up, and the type it is in.</summary>
    private Member Name(DefinedType type, string name, Member member)
    {
        if (!type.Named.TryGetValue(name, out var named))
            type.Named[name] = named = [];
        named.Add(member);
        typeOfMember[member] = type;
        return member;
    }

    /// <summary>
    /// Code may reach a member through reflection by its name: a callback list finds an answer method so, and
    /// <c>nameof</c> compiles to such a string. A string that code loads names each member of that name in the types
    /// that the code can hand to a lookup: its own type (for code that the compiler made, the type of the member that
    /// it belongs to), the types that it casts to, tests for or makes arrays of, and the types of the members that it
    /// calls, reads or takes the token of. Each counts with its base types and the unmarked types derived from it,
    /// since a lookup starts at an object's own type, which may be a derived one, and goes up through its bases; this
    /// test holds that no unmarked code makes a marked type, so no lookup starts there. Only names in these types
    /// count, so that a common word such as "Open" does not reach every member of that name in the game. Code that
    /// loads its own name names nothing by it, since that is how the compiler passes a caller's name to a log; a
    /// lookup of the code's own overloads by that name would go unseen, and so would a name built from parts at run
    /// time.
    /// </summary>
    private void ReadNamesInStrings()
    {
        var derived = DerivedTypes();
        var reachedTypes = references
            .Where(reference => typeOfMember.ContainsKey(reference.Target))
            .Select(reference => (User: reference.Caller, Type: typeOfMember[reference.Target]))
            .Concat(typeUses)
            .ToLookup(use => use.User, use => use.Type);
        var named = new List<(DefinedMethod, Member, string)>();
        foreach (var group in strings.GroupBy(each => each.Loader))
        {
            var loader = group.Key;
            var ownNames = OwnersOf(loader).Select(owner => owner.Name).Append(loader.Name).ToHashSet();
            var lookedIn = Hierarchies(reachedTypes[loader].Prepend(OwnType(loader.Type)), derived);
            foreach (var text in group.Select(each => each.Text).Distinct().Where(text => !ownNames.Contains(text)))
            {
                foreach (var member in lookedIn.SelectMany(type => type.Named.GetValueOrDefault(text) ?? []))
                    named.Add((loader, member, NamesVerb));
            }
        }

        references.AddRange(named);
    }

    private static DefinedType OwnType(DefinedType type)
    {
        while (type.Name.StartsWith('<') && type.Enclosing is not null)
            type = type.Enclosing;
        return type;
    }

    /// <summary>The types, each with its bases and the types derived from it.</summary>
    private HashSet<DefinedType> Hierarchies(IEnumerable<DefinedType> types, ILookup<DefinedType, DefinedType> derived)
    {
        var found = new HashSet<DefinedType>();
        var below = new HashSet<DefinedType>();
        foreach (var type in types)
        {
            for (var current = BaseOf(type); current is not null; current = BaseOf(current))
                found.Add(current);
            var due = new Stack<DefinedType>([type]);
            while (due.TryPop(out var next))
            {
                if (next == type || next.Self.Holder is null)
                    found.Add(next);
                if (!below.Add(next))
                    continue;
                foreach (var each in derived[next])
                    due.Push(each);
            }
        }

        return found;
    }

    private ILookup<DefinedType, DefinedType> DerivedTypes() =>
        typeDefinitions.Values
            .Select(type => (Base: BaseOf(type), Type: type))
            .Where(pair => pair.Base is not null)
            .ToLookup(pair => pair.Base!, pair => pair.Type);

    private DefinedType? BaseOf(DefinedType type)
    {
        var baseHandle = type.Reader.GetTypeDefinition(type.Handle).BaseType;
        return baseHandle.IsNil ? null : ResolveType(type.Reader, baseHandle, null).Type;
    }

    /// <summary>A cast to a type, a test for it, a box or an array of it: a type to look members up in.</summary>
    private void ReadTypeUse(DefinedMethod method, EntityHandle token)
    {
        if (ResolveType(method.Type.Reader, token, null).Type is { } type)
            typeUses.Add((method, type));
    }

    private void ReadString(DefinedMethod method, int token) =>
        strings.Add((method, method.Type.Reader.GetUserString((UserStringHandle)MetadataTokens.Handle(token))));
}
