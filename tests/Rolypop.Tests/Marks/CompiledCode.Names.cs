/*
 * Gives types and signatures a text form by which code in one assembly can be matched with
 * definitions in another, since a metadata handle means something only to its own reader. The
 * signature decoder calls the Get methods from the innermost type outwards, and Key joins the
 * results into the text that lookups compare. A definition and a reference must therefore be
 * spelled alike, so a change to one spelling has to be made in both. The generic context holds the
 * spelled type arguments, or is null to leave type parameters open.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Rolypop.Tests.Marks;

internal sealed partial class CompiledCode
{
    /// <summary>Spells types as text, the same for a definition as for a reference to it from elsewhere.</summary>
    private sealed class Names : ISignatureTypeProvider<string, string[]?>
    {
        public static readonly Names Instance = new();

        /// <summary>
        /// A method with one type parameter that takes a String and that parameter and returns
        /// Int32 gives `1(String,!!0)Int32. Lookups put the method's name in front.
        /// </summary>
        public static string Key(MethodSignature<string> signature) =>
            $"`{signature.GenericParameterCount}({string.Join(",", signature.ParameterTypes)}){signature.ReturnType}";

        public static string FullName(MetadataReader reader, TypeDefinitionHandle handle)
        {
            var definition = reader.GetTypeDefinition(handle);
            var name = reader.GetString(definition.Name);
            // Only the outermost type contributes a namespace, so a nested type becomes
            // Ns.Outer/Inner.
            return definition.GetDeclaringType() is { IsNil: false } outer
                ? FullName(reader, outer) + "/" + name
                : Join(reader.GetString(definition.Namespace), name);
        }

        public static string FullName(MetadataReader reader, TypeReferenceHandle handle)
        {
            var reference = reader.GetTypeReference(handle);
            var name = reader.GetString(reference.Name);
            // A scope that is itself a type reference means a nested type. Any other scope, such
            // as an assembly, is left out of the text, as a definition does not spell it either.
            return reference.ResolutionScope.Kind == HandleKind.TypeReference
                ? FullName(reader, (TypeReferenceHandle)reference.ResolutionScope) + "/" + name
                : Join(reader.GetString(reference.Namespace), name);
        }

        /// <summary>A full name as a reader knows it: the outermost type without its namespace, and no arity.</summary>
        public static string Display(string fullName)
        {
            var parts = fullName.Split('/');
            // Without a dot LastIndexOf gives -1, so the slice starts at 0 and keeps the whole
            // name. Ns.Box`1/Node ends up as Box.Node.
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

        /// <summary>
        /// Method type parameters go by position, so the names given to them in source do not
        /// affect a match.
        /// </summary>
        public string GetGenericMethodParameter(string[]? genericContext, int index) => "!!" + index;

        /// <summary>
        /// With the context [Int32], index 0 gives Int32; with null it gives !0. FindInBases relies
        /// on this to see a generic base's methods as the derived type does.
        /// </summary>
        public string GetGenericTypeParameter(string[]? genericContext, int index) =>
            genericContext is not null && index < genericContext.Length ? genericContext[index] : "!" + index;

        /// <summary>
        /// Modifiers stay in the text because they are part of a signature: an init accessor
        /// differs from a plain setter by a modreq on its return type.
        /// </summary>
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
