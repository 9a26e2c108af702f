namespace Quillo.Utility.Tooling;

/// <summary>
/// The place for helpers over reactive streams, of which the framework needs none.
/// </summary>
[Unreached]
public static class RxUtil;
