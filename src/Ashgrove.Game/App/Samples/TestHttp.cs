namespace Ashgrove.Game.App;

/// <summary>A developer's test of the backend's write function. It renames the live profile, so nothing in the game is bound to it.</summary>
public sealed class TestHttp : Component
{
    private const string TestName = "Test Marksman";

    public void OnSend()
    {
        var info = DataAPIManager.Required.GetPlayerInfo();
        Log.Info($"{info.playerName}");
        info.playerName = TestName;
        HttpManager.instance.OnPost(URLConfig.UpdateDataByPath, DataPath.PLAYER_INFO_DATA, info, Report, key: "");
    }

    private static void Report(FunctionReply? reply)
    {
        if (reply is null)
            return;
        Log.Error($"result: {reply.Text}");
        Log.Error($"result: {reply.Status}");
    }
}

/// <summary>A record for a developer to post.</summary>
public sealed class TestHttpdata
{
    public int uuid;
    public string name = "";
}

/// <summary>The smallest record for a developer to post.</summary>
public sealed class Example
{
    public string key = "";
}
