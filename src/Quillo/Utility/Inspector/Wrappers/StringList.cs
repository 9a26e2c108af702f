/*
 * Fixes the element type of ListWrapper to string, without adding members.
 */
namespace Quillo.Utility.Inspector;

[Unreached]
[Serializable]
public class StringList : ListWrapper<string>;
