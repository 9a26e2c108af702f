/*
 * Fixes the element type of ListWrapper to float, without adding members.
 */
namespace Quillo.Utility.Inspector;

[Unreached]
[Serializable]
public class FloatList : ListWrapper<float>;
