/*
 * Fixes the element type of ListWrapper to Vector2, without adding members.
 */
namespace Quillo.Utility.Inspector;

[Unreached]
[Serializable]
public class Vector2List : ListWrapper<Vector2>;
