using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Rolypop.Tests.Marks;

/// <summary>
/// Built assemblies, read from their files: where <see cref="UnreachedAttribute"/> stands, and which code calls, reads
/// or overrides which. Code that the compiler makes for a member (its lambdas, local functions, iterators and async
/// bodies) counts as that member's.
/// </summary>
internal sealed partial class CompiledCode
{
    private readonly Dictionary<string, DefinedType> types = [];
    private readonly Dictionary<(MetadataReader, TypeDefinitionHandle), DefinedType> typeDefinitions = [];
    private readonly Dictionary<(MetadataReader, MethodDefinitionHandle), DefinedMethod> methodDefinitions = [];
    private readonly Dictionary<(MetadataReader, FieldDefinitionHandle), Member> fieldDefinitions = [];
    private readonly Dictionary<DefinedMethod, List<DefinedMethod>> overridden = [];
    private readonly HashSet<DefinedMethod> overridesOutside = [];
    private readonly List<(DefinedMethod Caller, Member Target, string Verb)> references = [];
    private readonly HashSet<DefinedMethod> plainSetters = [];

    /// <summary>References to a game type whose member was not found there: a fault of this reading.</summary>
    public List<string> Unresolved { get; } = [];

    /// <summary>How many members carry the mark themselves.</summary>
    public int MarkCount { get; private set; }

    public int ReferenceCount => references.Count;

    public CompiledCode(IEnumerable<string> assemblyFiles)
    {
        var files = assemblyFiles.Select(file => new PEReader(File.OpenRead(file))).ToList();
        try
        {
            // Each call for a reader makes a new one, and the tables here are keyed by the reader.
            var readers = files.ToDictionary(pe => pe.GetMetadataReader());
            foreach (var reader in readers.Keys)
                ReadDefinitions(reader);
            foreach (var reader in readers.Keys)
                ReadOverrides(reader);
            foreach (var method in methodDefinitions.Values)
                ReadBody(readers[method.Type.Reader], method);
            ReadNamesInStrings();
        }
        finally
        {
            foreach (var pe in files)
                pe.Dispose();
        }
    }

    /// <summary>Something that can carry the mark, or that is covered by one: a type, a member, an accessor.</summary>
    private sealed class Member(string name, Member? parent, bool marked)
    {
        public string Name { get; } = name;

        public bool Marked { get; } = marked;

        /// <summary>The nearest marked one of this and what it is in: its property, type, enclosing types.</summary>
        public Member? Holder => Marked ? this : parent?.Holder;
    }

    /// <summary>A type as the assemblies read define it, with its methods and fields.</summary>
    private sealed class DefinedType(MetadataReader reader, TypeDefinitionHandle handle, string fullName, string name)
    {
        public MetadataReader Reader { get; } = reader;

        public TypeDefinitionHandle Handle { get; } = handle;

        public string FullName { get; } = fullName;

        public string Name { get; } = name;

        public DefinedType? Enclosing { get; set; }

        public Member Self { get; set; } = null!;

        public List<DefinedMethod> Methods { get; } = [];

        public Dictionary<string, DefinedMethod> MethodsByKey { get; } = [];

        public Dictionary<string, Member> Fields { get; } = [];

        /// <summary>Its members by the plain name that reflection finds them by.</summary>
        public Dictionary<string, List<Member>> Named { get; } = [];
    }

    /// <summary>A method as the assemblies read define it, with the member that its mark is on or covers.</summary>
    private sealed record DefinedMethod(
        DefinedType Type,
        MethodDefinitionHandle Handle,
        string Name,
        string Signature,
        MethodAttributes Attributes,
        Member Self);
}
