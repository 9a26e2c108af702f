namespace Quillo.Services;

/// <summary>The kind of parameter map that a backend takes as it is.</summary>
public enum AnalyticParameterType
{
    Any,
    StringString,
    StringObject,
}
