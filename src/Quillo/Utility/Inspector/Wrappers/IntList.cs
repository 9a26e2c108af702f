/*
 * Fixes the element type of ListWrapper to int, without adding members.
 */
namespace Quillo.Utility.Inspector;

[Unreached]
[Serializable]
public class IntList : ListWrapper<int>;
