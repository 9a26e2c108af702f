namespace Quillo.Infrastructure;

/// <summary>Observable values that can be reached by number as well as by name.</summary>
[Unreached]
public interface IDataContext
{
    IDataProvider? GetData(int type);

    IDataProvider? GetData(string type);

    void SetData(int type, object? value);

    void SetData(string type, object? value);
}
