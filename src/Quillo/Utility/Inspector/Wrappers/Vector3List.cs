/*
 * Fixes the element type of ListWrapper to Vector3, without adding members.
 */
namespace Quillo.Utility.Inspector;

[Unreached]
[Serializable]
public class Vector3List : ListWrapper<Vector3>;
