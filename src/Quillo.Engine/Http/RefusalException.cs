namespace Quillo.Engine.Http;

/// <summary>A transfer that this side ends, for the reason given: a clause with no full stop.</summary>
internal sealed class RefusalException(string reason) : Exception(reason);
