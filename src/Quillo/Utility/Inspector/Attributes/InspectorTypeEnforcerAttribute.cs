namespace Quillo.Utility.Inspector;

/// <summary>Accepts only objects of one type for the field. Nothing that this game runs uses it.</summary>
public class InspectorTypeEnforcerAttribute(Type enforcedType) : FieldHintAttribute
{
    public readonly Type enforcedType = enforcedType;
}
