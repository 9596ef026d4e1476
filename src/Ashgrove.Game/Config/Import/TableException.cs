namespace Ashgrove.Game.Config;

/// <summary>Design data that is missing or malformed. The message says where.</summary>
public sealed class TableException(string message) : Exception(message)
{
    public TableException(string file, int line, int column, string problem)
        : this($"{file}, line {line}, column {column}: {problem}")
    {
    }
}
