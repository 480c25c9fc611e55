namespace Sanzhao.Engine;

/// <summary>The operating system's application around the game, on platforms that have one. Its failures are exceptions.</summary>
public interface IHostApplication
{
    IHostObject OpenClass(string fullName);
}

/// <summary>A handle on an object of the host; the fields and methods of a class's handle are its static ones.</summary>
public interface IHostObject : IDisposable
{
    IHostObject? ReadField(string name);

    object? Call(string method, object[] arguments);
}
