using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Rolypop.Tests.Marks;

/// <summary>
/// Built assemblies, read from their files: where <see cref="UnreachedAttribute"/> stands, and which code calls, reads
/// or overrides which. Code that the compiler makes for a member (its lambdas, local functions, iterators and async
/// bodies) counts as that member's.
/// </summary>
internal sealed partial class CompiledCode
{
    private const string MarkName = "Quillo.Engine.UnreachedAttribute";
    private const string MadeByCompiler = "System.Runtime.CompilerServices.CompilerGeneratedAttribute";

    private static readonly Dictionary<short, OperandType> operandTypes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    private readonly Dictionary<string, TypeInfo> types = [];
    private readonly Dictionary<(MetadataReader, TypeDefinitionHandle), TypeInfo> typeDefinitions = [];
    private readonly Dictionary<(MetadataReader, MethodDefinitionHandle), MethodInfo> methodDefinitions = [];
    private readonly Dictionary<(MetadataReader, FieldDefinitionHandle), Member> fieldDefinitions = [];
    private readonly Dictionary<MethodInfo, List<MethodInfo>> overridden = [];
    private readonly HashSet<MethodInfo> overridesOutside = [];
    private readonly List<(MethodInfo Caller, Member Target, string Verb)> references = [];
    private readonly HashSet<MethodInfo> plainSetters = [];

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
        }
        finally
        {
            foreach (var pe in files)
                pe.Dispose();
        }
    }

    /// <summary>Each place where code without the mark reaches marked code, as a sentence.</summary>
    public List<string> Faults()
    {
        var faults = new List<string>();
        var reachedBy = new Dictionary<Member, string>();
        foreach (var (caller, target, verb) in references)
        {
            if (IsMarked(caller))
                continue;
            var callerName = NameOf(caller);
            reachedBy.TryAdd(target, callerName);
            if (target.Holder is { } holder)
            {
                var what = holder.Name == target.Name ? "it" : target.Name;
                faults.Add($"{holder.Name} is marked as never reached, but {callerName} (unmarked) {verb} {what}");
            }
        }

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

        // A marked override in a type that the game makes is reached when the game calls what it overrides.
        foreach (var method in methodDefinitions.Values)
        {
            if (method.Self.Holder is not { } holder || method.Type.Self.Holder is not null)
                continue;
            if (DispatchedFrom(method, reachedBy, []) is { } reason)
                faults.Add($"{holder.Name} is marked as never reached, but {reason}");
        }

        return faults.Distinct().Order(StringComparer.Ordinal).ToList();
    }

    private string? DispatchedFrom(MethodInfo method, Dictionary<Member, string> reachedBy, HashSet<MethodInfo> seen)
    {
        if (overridesOutside.Contains(method))
            return $"it overrides or implements a member outside the game, which that code may call";
        foreach (var baseMethod in overridden.GetValueOrDefault(method) ?? [])
        {
            if (!seen.Add(baseMethod))
                continue;
            if (reachedBy.TryGetValue(baseMethod.Self, out var caller))
                return $"{caller} (unmarked) calls {baseMethod.Self.Name}, which it overrides";
            if (DispatchedFrom(baseMethod, reachedBy, seen) is { } reason)
                return reason;
        }

        return null;
    }

    private bool IsMarked(MethodInfo method) =>
        method.Self.Holder is not null || (OwnersOf(method) is { Count: > 0 } owners
            && owners.All(owner => owner.Self.Holder is not null));

    private string NameOf(MethodInfo method) =>
        OwnersOf(method) is { Count: > 0 } owners ? owners[0].Self.Name : method.Self.Name;

    /// <summary>For code that the compiler made, the members whose name it bears: <c>&lt;Open&gt;b__3_0</c>.</summary>
    private static List<MethodInfo> OwnersOf(MethodInfo method)
    {
        var outer = OuterName(method.Name);
        var type = method.Type;
        while (type.Name.StartsWith('<') && type.Enclosing is not null)
        {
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
                return inner.Length == 0 ? null : OuterName(inner) ?? inner;
            }
        }

        return null;
    }

    private void ReadDefinitions(MetadataReader reader)
    {
        var read = new List<TypeInfo>();
        foreach (var handle in reader.TypeDefinitions)
        {
            var definition = reader.GetTypeDefinition(handle);
            var type = new TypeInfo(reader, handle, Names.FullName(reader, handle), reader.GetString(definition.Name));
            types.TryAdd(type.FullName, type);
            typeDefinitions[(reader, handle)] = type;
            read.Add(type);
        }

        foreach (var type in read)
        {
            var definition = reader.GetTypeDefinition(type.Handle);
            if (!definition.GetDeclaringType().IsNil)
                type.Enclosing = typeDefinitions[(reader, definition.GetDeclaringType())];
            var marked = Marked(reader, definition.GetCustomAttributes());
            type.Self = new Member(Names.Display(type.FullName), type.Enclosing?.Self, marked);
            MarkCount += type.Self.Marked ? 1 : 0;
        }

        foreach (var type in read)
            ReadMembers(type);
    }

    private void ReadMembers(TypeInfo type)
    {
        var reader = type.Reader;
        var definition = reader.GetTypeDefinition(type.Handle);
        var accessorsOf = new Dictionary<MethodDefinitionHandle, Member>();
        var setters = new HashSet<MethodDefinitionHandle>();
        var named = new Dictionary<string, Member>();
        foreach (var handle in definition.GetProperties())
        {
            var property = reader.GetPropertyDefinition(handle);
            var member = Add(new Member(
                type.Self.Name + "." + reader.GetString(property.Name),
                type.Self,
                Marked(reader, property.GetCustomAttributes())));
            var accessors = property.GetAccessors();
            foreach (var accessor in new[] { accessors.Getter, accessors.Setter }.Concat(accessors.Others))
                accessorsOf.TryAdd(accessor, member);
            setters.Add(accessors.Setter);
            named.TryAdd($"<{reader.GetString(property.Name)}>k__BackingField", member);
        }

        foreach (var handle in definition.GetEvents())
        {
            var @event = reader.GetEventDefinition(handle);
            var member = Add(new Member(
                type.Self.Name + "." + reader.GetString(@event.Name),
                type.Self,
                Marked(reader, @event.GetCustomAttributes())));
            var accessors = @event.GetAccessors();
            var all = new[] { accessors.Adder, accessors.Remover, accessors.Raiser }.Concat(accessors.Others);
            foreach (var accessor in all)
                accessorsOf.TryAdd(accessor, member);
            named.TryAdd(reader.GetString(@event.Name), member);
        }

        foreach (var handle in definition.GetMethods())
        {
            var method = reader.GetMethodDefinition(handle);
            var name = reader.GetString(method.Name);
            var signature = method.DecodeSignature(Names.Instance, null);
            var marked = Marked(reader, method.GetCustomAttributes());
            var member = accessorsOf.TryGetValue(handle, out var owner)
                ? new Member(owner.Name, owner, marked)
                : new Member(MethodName(type, name, signature), type.Self, marked);
            var info = new MethodInfo(type, handle, name, Names.Key(signature), method.Attributes, Add(member));
            type.Methods.Add(info);
            type.MethodsByKey.TryAdd(name + info.Signature, info);
            methodDefinitions[(reader, handle)] = info;
            if (setters.Contains(handle) && HasAttribute(reader, method.GetCustomAttributes(), MadeByCompiler))
                plainSetters.Add(info);
        }

        foreach (var handle in definition.GetFields())
        {
            var field = reader.GetFieldDefinition(handle);
            var name = reader.GetString(field.Name);
            var member = named.TryGetValue(name, out var owner)
                ? new Member(owner.Name, owner, false)
                : Add(new Member(type.Self.Name + "." + name, type.Self, Marked(reader, field.GetCustomAttributes())));
            type.Fields.TryAdd(name, member);
            fieldDefinitions[(reader, handle)] = member;
        }
    }

    private Member Add(Member member)
    {
        MarkCount += member.Marked ? 1 : 0;
        return member;
    }

    private static string MethodName(TypeInfo type, string name, MethodSignature<string> signature)
    {
        var parameters = ShortTypeNames().Replace(string.Join(", ", signature.ParameterTypes).Replace('/', '.'), "");
        return name switch
        {
            ".ctor" => $"new {type.Self.Name}({parameters})",
            ".cctor" => $"static {type.Self.Name}()",
            _ => $"{type.Self.Name}.{name}({parameters})",
        };
    }

    [GeneratedRegex(@"\b(\w+\.)+")]
    private static partial Regex ShortTypeNames();

    private static bool Marked(MetadataReader reader, CustomAttributeHandleCollection attributes) =>
        HasAttribute(reader, attributes, MarkName);

    private static bool HasAttribute(MetadataReader reader, CustomAttributeHandleCollection attributes, string name)
    {
        foreach (var handle in attributes)
        {
            var constructor = reader.GetCustomAttribute(handle).Constructor;
            var type = constructor.Kind switch
            {
                HandleKind.MethodDefinition => Names.FullName(
                    reader, reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType()),
                HandleKind.MemberReference => ParentName(reader, (MemberReferenceHandle)constructor),
                _ => null,
            };
            if (type == name)
                return true;
        }

        return false;
    }

    private static string? ParentName(MetadataReader reader, MemberReferenceHandle handle) =>
        reader.GetMemberReference(handle).Parent is { Kind: HandleKind.TypeReference } parent
            ? Names.FullName(reader, (TypeReferenceHandle)parent)
            : null;

    private void ReadOverrides(MetadataReader reader)
    {
        foreach (var handle in reader.TypeDefinitions)
        {
            var type = typeDefinitions[(reader, handle)];
            var definition = reader.GetTypeDefinition(handle);
            if ((definition.Attributes & TypeAttributes.Interface) != 0)
                continue;

            var explicitly = new HashSet<MethodInfo>();
            var explicitFor = new Dictionary<MethodInfo, MethodInfo>();
            foreach (var implementation in definition.GetMethodImplementations())
            {
                var entry = reader.GetMethodImplementation(implementation);
                if (ResolveMethod(reader, entry.MethodBody) is not { } body)
                    continue;
                explicitly.Add(body);
                if (ResolveMethod(reader, entry.MethodDeclaration) is { } declaration)
                {
                    AddOverride(body, declaration);
                    explicitFor.TryAdd(declaration, body);
                }
                else
                {
                    overridesOutside.Add(body);
                }
            }

            foreach (var method in type.Methods)
            {
                var flags = method.Attributes;
                var isOverride = (flags & MethodAttributes.Virtual) != 0 && (flags & MethodAttributes.NewSlot) == 0;
                if (!isOverride || explicitly.Contains(method))
                    continue;
                if (FindInBases(type, method.Name, method.Signature, virtualOnly: true) is { } found)
                    AddOverride(method, found);
                else
                    overridesOutside.Add(method);
            }

            var implemented = new HashSet<MethodInfo>();
            var outsideInterface = false;
            foreach (var interfaceHandle in definition.GetInterfaceImplementations())
            {
                var faceHandle = reader.GetInterfaceImplementation(interfaceHandle).Interface;
                var (face, arguments) = ResolveType(reader, faceHandle, null);
                if (face is null)
                {
                    outsideInterface = true;
                    continue;
                }

                foreach (var faceMethod in face.Methods)
                {
                    var faceFlags = faceMethod.Attributes;
                    if ((faceFlags & MethodAttributes.Static) != 0 || (faceFlags & MethodAttributes.Virtual) == 0)
                        continue;
                    var definitionOfFace = face.Reader.GetMethodDefinition(faceMethod.Handle);
                    var signature = Names.Key(definitionOfFace.DecodeSignature(Names.Instance, arguments));
                    var implementation = explicitFor.GetValueOrDefault(faceMethod)
                        ?? (type.MethodsByKey.GetValueOrDefault(faceMethod.Name + signature) is { } own
                            && (own.Attributes & MethodAttributes.Virtual) != 0 ? own : null)
                        ?? FindInBases(type, faceMethod.Name, signature, virtualOnly: true);
                    if (implementation is null)
                        continue;
                    implemented.Add(implementation);
                    AddOverride(implementation, faceMethod);
                }
            }

            // A method that implements an interface without saying so is sealed and takes a new slot.
            const MethodAttributes Implicit =
                MethodAttributes.Virtual | MethodAttributes.NewSlot | MethodAttributes.Final;
            if (outsideInterface)
            {
                var unmatched = type.Methods.Where(method => (method.Attributes & Implicit) == Implicit
                    && !implemented.Contains(method) && !explicitly.Contains(method));
                overridesOutside.UnionWith(unmatched);
            }
        }
    }

    private void AddOverride(MethodInfo method, MethodInfo baseMethod)
    {
        if (!overridden.TryGetValue(method, out var bases))
            overridden[method] = bases = [];
        if (!bases.Contains(baseMethod))
            bases.Add(baseMethod);
    }

    /// <summary>The method of that name and signature, as the type sees it, in its nearest base class.</summary>
    private MethodInfo? FindInBases(TypeInfo type, string name, string signature, bool virtualOnly)
    {
        string[]? arguments = null;
        for (var current = type; ;)
        {
            var baseHandle = current.Reader.GetTypeDefinition(current.Handle).BaseType;
            if (baseHandle.IsNil)
                return null;
            var (baseType, baseArguments) = ResolveType(current.Reader, baseHandle, arguments);
            if (baseType is null)
                return null;
            foreach (var candidate in baseType.Methods)
            {
                if (candidate.Name != name || (virtualOnly && (candidate.Attributes & MethodAttributes.Virtual) == 0))
                    continue;
                var candidateDefinition = baseType.Reader.GetMethodDefinition(candidate.Handle);
                var seen = Names.Key(candidateDefinition.DecodeSignature(Names.Instance, baseArguments));
                if (seen == signature)
                    return candidate;
            }

            (current, arguments) = (baseType, baseArguments);
        }
    }

    /// <summary>The game type that a handle names, with its type arguments if it is a generic one's instance.</summary>
    private (TypeInfo? Type, string[]? Arguments) ResolveType(
        MetadataReader reader, EntityHandle handle, string[]? context)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return (typeDefinitions.GetValueOrDefault((reader, (TypeDefinitionHandle)handle)), null);
            case HandleKind.TypeReference:
                return (types.GetValueOrDefault(Names.FullName(reader, (TypeReferenceHandle)handle)), null);
            case HandleKind.TypeSpecification:
                var blob = reader.GetBlobReader(reader.GetTypeSpecification((TypeSpecificationHandle)handle).Signature);
                if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
                    return (null, null);
                blob.ReadByte(); // class or value type
                var (generic, _) = ResolveType(reader, blob.ReadTypeHandle(), context);
                var decoder = new SignatureDecoder<string, string[]?>(Names.Instance, reader, context);
                var arguments = new string[blob.ReadCompressedInteger()];
                for (var i = 0; i < arguments.Length; i++)
                    arguments[i] = decoder.DecodeType(ref blob);
                return (generic, arguments);
            default:
                return (null, null);
        }
    }

    private MethodInfo? ResolveMethod(MetadataReader reader, EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.MethodDefinition:
                return methodDefinitions[(reader, (MethodDefinitionHandle)handle)];
            case HandleKind.MethodSpecification:
                return ResolveMethod(reader, reader.GetMethodSpecification((MethodSpecificationHandle)handle).Method);
            case HandleKind.MemberReference:
                var reference = reader.GetMemberReference((MemberReferenceHandle)handle);
                if (reference.GetKind() != MemberReferenceKind.Method
                    || ResolveType(reader, reference.Parent, null).Type is not { } type)
                {
                    return null;
                }

                var name = reader.GetString(reference.Name);
                var signature = Names.Key(reference.DecodeMethodSignature(Names.Instance, null));
                var found = type.MethodsByKey.GetValueOrDefault(name + signature)
                    ?? FindInBases(type, name, signature, virtualOnly: false);
                if (found is null)
                    Unresolved.Add($"{type.FullName}::{name}{signature}");
                return found;
            default:
                return null;
        }
    }

    /// <summary>
    /// The game types among the type arguments of a generic method or type that a handle names: a type's constructor
    /// may run as <c>new T()</c>, or through reflection.
    /// </summary>
    private IEnumerable<TypeInfo> TypeArguments(MetadataReader reader, EntityHandle handle)
    {
        var arguments = new List<string>();
        if (handle.Kind == HandleKind.MethodSpecification)
        {
            var specification = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
            arguments.AddRange(specification.DecodeSignature(Names.Instance, null));
            handle = specification.Method;
        }

        if (handle.Kind == HandleKind.MemberReference)
        {
            var parent = reader.GetMemberReference((MemberReferenceHandle)handle).Parent;
            arguments.AddRange(ResolveType(reader, parent, null).Arguments ?? []);
        }

        foreach (var argument in arguments)
        {
            if (types.TryGetValue(argument.Split('<')[0], out var type))
                yield return type;
        }
    }

    private Member? ResolveField(MetadataReader reader, EntityHandle handle)
    {
        if (handle.Kind == HandleKind.FieldDefinition)
            return fieldDefinitions[(reader, (FieldDefinitionHandle)handle)];
        var reference = reader.GetMemberReference((MemberReferenceHandle)handle);
        var name = reader.GetString(reference.Name);
        var (type, _) = ResolveType(reader, reference.Parent, null);
        for (var current = type; current is not null;)
        {
            if (current.Fields.TryGetValue(name, out var field))
                return field;
            var baseHandle = current.Reader.GetTypeDefinition(current.Handle).BaseType;
            current = baseHandle.IsNil ? null : ResolveType(current.Reader, baseHandle, null).Type;
        }

        if (type is not null)
            Unresolved.Add($"{type.FullName}::{name}");
        return null;
    }

    private void ReadBody(PEReader pe, MethodInfo method)
    {
        var reader = method.Type.Reader;
        var definition = reader.GetMethodDefinition(method.Handle);
        if (definition.RelativeVirtualAddress == 0)
            return;

        var il = pe.GetMethodBody(definition.RelativeVirtualAddress).GetILReader();
        while (il.RemainingBytes > 0)
        {
            var first = il.ReadByte();
            var code = first == 0xFE ? unchecked((short)(0xFE00 | il.ReadByte())) : first;
            switch (operandTypes[code])
            {
                case OperandType.InlineMethod:
                    var methodToken = MetadataTokens.EntityHandle(il.ReadInt32());
                    foreach (var argument in TypeArguments(reader, methodToken))
                        references.Add((method, argument.Self, "instantiates a generic with"));
                    var called = ResolveMethod(reader, methodToken);
                    // Setting a property that the compiler made is a store, as below.
                    if (called is not null && !plainSetters.Contains(called))
                        references.Add((method, called.Self, called.Name.StartsWith("get_") ? "reads" : "calls"));
                    break;
                case OperandType.InlineField:
                    // A store is no use of the field: only code that reads it back would be.
                    var field = ResolveField(reader, MetadataTokens.EntityHandle(il.ReadInt32()));
                    if (field is not null && code != OpCodes.Stfld.Value && code != OpCodes.Stsfld.Value)
                        references.Add((method, field, "reads"));
                    break;
                case OperandType.InlineTok:
                    var token = MetadataTokens.EntityHandle(il.ReadInt32());
                    var named = token.Kind switch
                    {
                        HandleKind.FieldDefinition => ResolveField(reader, token),
                        HandleKind.MethodDefinition or HandleKind.MethodSpecification =>
                            ResolveMethod(reader, token)?.Self,
                        HandleKind.MemberReference =>
                            reader.GetMemberReference((MemberReferenceHandle)token).GetKind()
                                == MemberReferenceKind.Method
                                ? ResolveMethod(reader, token)?.Self
                                : ResolveField(reader, token),
                        _ => ResolveType(reader, token, null).Type?.Self,
                    };
                    if (named is not null)
                        references.Add((method, named, "takes the token of"));
                    break;
                case OperandType.InlineSwitch:
                    var branches = il.ReadInt32();
                    il.Offset += 4 * branches;
                    break;
                case var other:
                    il.Offset += other switch
                    {
                        OperandType.InlineNone => 0,
                        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                        OperandType.InlineVar => 2,
                        OperandType.InlineI8 or OperandType.InlineR => 8,
                        _ => 4,
                    };
                    break;
            }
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

    private sealed class TypeInfo(MetadataReader reader, TypeDefinitionHandle handle, string fullName, string name)
    {
        public MetadataReader Reader { get; } = reader;

        public TypeDefinitionHandle Handle { get; } = handle;

        public string FullName { get; } = fullName;

        public string Name { get; } = name;

        public TypeInfo? Enclosing { get; set; }

        public Member Self { get; set; } = null!;

        public List<MethodInfo> Methods { get; } = [];

        public Dictionary<string, MethodInfo> MethodsByKey { get; } = [];

        public Dictionary<string, Member> Fields { get; } = [];
    }

    private sealed record MethodInfo(
        TypeInfo Type,
        MethodDefinitionHandle Handle,
        string Name,
        string Signature,
        MethodAttributes Attributes,
        Member Self);

    /// <summary>Spells types as text, the same for a definition as for a reference to it from elsewhere.</summary>
    private sealed class Names : ISignatureTypeProvider<string, string[]?>
    {
        public static readonly Names Instance = new();

        public static string Key(MethodSignature<string> signature) =>
            $"`{signature.GenericParameterCount}({string.Join(",", signature.ParameterTypes)}){signature.ReturnType}";

        public static string FullName(MetadataReader reader, TypeDefinitionHandle handle)
        {
            var definition = reader.GetTypeDefinition(handle);
            var name = reader.GetString(definition.Name);
            return definition.GetDeclaringType() is { IsNil: false } outer
                ? FullName(reader, outer) + "/" + name
                : Join(reader.GetString(definition.Namespace), name);
        }

        public static string FullName(MetadataReader reader, TypeReferenceHandle handle)
        {
            var reference = reader.GetTypeReference(handle);
            var name = reader.GetString(reference.Name);
            return reference.ResolutionScope.Kind == HandleKind.TypeReference
                ? FullName(reader, (TypeReferenceHandle)reference.ResolutionScope) + "/" + name
                : Join(reader.GetString(reference.Namespace), name);
        }

        /// <summary>A full name as a reader knows it: the outermost type without its namespace, and no arity.</summary>
        public static string Display(string fullName)
        {
            var parts = fullName.Split('/');
            parts[0] = parts[0][(parts[0].LastIndexOf('.') + 1)..];
            return string.Join(".", parts.Select(part => part.Split('`')[0]));
        }

        private static string Join(string space, string name) => space.Length == 0 ? name : space + "." + name;

        public string GetArrayType(string elementType, ArrayShape shape) =>
            $"{elementType}[{new string(',', shape.Rank - 1)}]";

        public string GetByReferenceType(string elementType) => elementType + "&";

        public string GetFunctionPointerType(MethodSignature<string> signature) => "fnptr" + Key(signature);

        public string GetGenericInstantiation(string genericType, ImmutableArray<string> typeArguments) =>
            $"{genericType}<{string.Join(",", typeArguments)}>";

        public string GetGenericMethodParameter(string[]? genericContext, int index) => "!!" + index;

        public string GetGenericTypeParameter(string[]? genericContext, int index) =>
            genericContext is not null && index < genericContext.Length ? genericContext[index] : "!" + index;

        public string GetModifiedType(string modifier, string unmodifiedType, bool isRequired) =>
            $"{unmodifiedType} {(isRequired ? "modreq" : "modopt")}({modifier})";

        public string GetPinnedType(string elementType) => elementType + " pinned";

        public string GetPointerType(string elementType) => elementType + "*";

        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode.ToString();

        public string GetSZArrayType(string elementType) => elementType + "[]";

        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
            FullName(reader, handle);

        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) =>
            FullName(reader, handle);

        public string GetTypeFromSpecification(
            MetadataReader reader, string[]? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);
    }
}
