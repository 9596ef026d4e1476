namespace Ashgrove.Services.Platform;

/// <summary>The backend's web functions.</summary>
public interface IWebFunctions
{
    /// <summary>
    /// Sends a call and answers once, on the main thread. Calls made for a user go out one at a time in call order:
    /// they carry absolute values, so an older one must never land last.
    /// </summary>
    void Send(FunctionCall call, Action<FunctionReply> done);
}

/// <summary>One request to the function at <paramref name="Path"/>, below the root address.</summary>
public sealed record FunctionCall(string Path)
{
    public bool IsGet { get; init; }

    /// <summary>Whether the request declares JSON content, which it may do without a body.</summary>
    public bool IsJson { get; init; }

    /// <summary>The user to act for. Naming one also attaches the signed-in user's identity token.</summary>
    public string? UserId { get; init; }

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    public string? Body { get; init; }
}

/// <summary>A function's answer; the status is 0 when none came.</summary>
public sealed record FunctionReply(int Status, string Text)
{
    public static readonly FunctionReply None = new(0, "");

    public bool IsOk => Status == 200;
}
