using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Ashgrove.Backend.Profiles;

/// <summary>One client's subscription to one node of a profile.</summary>
internal sealed class NodeWatcher(string userId, string path)
{
    private const int MaxBacklog = 256;

    private readonly Channel<string> values = Channel.CreateBounded<string>(MaxBacklog);
    private string? lastValue;

    public string UserId => userId;

    /// <summary>The node's JSON at first and after each change, in write order.</summary>
    public ChannelReader<string> Values => values.Reader;

    /// <summary>Looks at the profile as committed, and delivers the node if it has changed.</summary>
    public void Observe(JsonObject profile)
    {
        var value = ProfileTree.Get(profile, path);
        if (value == lastValue)
            return;
        lastValue = value;
        // A client that has stopped reading is cut off; it gets the current value when it reconnects.
        if (!values.Writer.TryWrite(value))
            Close();
    }

    public void Close() => values.Writer.TryComplete();
}
