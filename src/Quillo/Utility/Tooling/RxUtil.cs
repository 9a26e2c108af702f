namespace Quillo.Utility.Tooling;

/// <summary>
/// The place for helpers over reactive streams, of which the framework needs none.
/// Nothing in this game uses it.
/// </summary>
public static class RxUtil;
