namespace Quillo.Utility.Inspector;

/// <summary>Accepts only objects of one type for the field.</summary>
[Unreached]
public class InspectorTypeEnforcerAttribute(Type enforcedType) : FieldHintAttribute
{
    public readonly Type enforcedType = enforcedType;
}
