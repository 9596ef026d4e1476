namespace Ashgrove.Game.Online;

/// <summary>
/// Calls the backend's web functions. Each callback runs once, with the reply for status 200 and with null otherwise.
/// Nothing is retried.
/// </summary>
public sealed class HttpManager : SingletonMono<HttpManager>
{
    /// <summary>Unlike the posts, this goes out without asking whether there is a network.</summary>
    public void OnGet(string urlAdd, object? dataSend, Action<FunctionReply?>? callback) =>
        Send(
        (dataSend is null ? new(urlAdd) : ForUser(urlAdd, ProfileJson.Write(dataSend))) with { IsGet = true, IsJson = true }, callback);

    /// <summary>Writes a value, which may be null, at a data path of the signed-in user.</summary>
    public void OnPost(string urlAdd, string dataPath, object? dataSend, Action<FunctionReply?>? callback, string key) =>
        Post(ForUser(urlAdd, ProfileJson.Write(dataSend)) with { Headers = [("dataPath", dataPath), ("dataPathKey", key)] }, callback);

    /// <summary>
    /// Posts JSON text that is written already, for the signed-in user. The callback hears every reply with its status,
    /// so that a refusal can be told from a failure; without a network, or a response, the status is 0.
    /// </summary>
    public void OnPostJson(string urlAdd, string json, Action<FunctionReply> callback, IReadOnlyList<(string Name, string Value)> headers) =>
        PostForReply(ForUser(urlAdd, json) with { Headers = headers }, callback);

    /// <summary>Posts a record for the signed-in user; without a record the request names nobody.</summary>
    public void OnPost(string urlAdd, object? dataSend, Action<FunctionReply?>? callback) =>
        Post(dataSend is null ? new(urlAdd) : ForUser(urlAdd, ProfileJson.Write(dataSend)), callback);

    /// <summary>Posts no body, for the signed-in user.</summary>
    public void OnPost(string urlAdd, Action<FunctionReply?>? callback) => Post(ForUser(urlAdd, body: null), callback);

    private static FunctionCall ForUser(string urlAdd, string? body) =>
        new(urlAdd) { IsJson = true, UserId = CloudAuthentication.Required.userID, Body = body };

    private static void Post(FunctionCall call, Action<FunctionReply?>? callback) =>
        PostForReply(call, reply => callback?.Invoke(reply.IsOk ? reply : null));

    private static void PostForReply(FunctionCall call, Action<FunctionReply> callback)
    {
        if (NetworkConnectivityCheck.Required.IsConnected())
        {
            SendForReply(call, callback);
            return;
        }

        ConnectionErrorDialog.ShowWithOk();
        callback(FunctionReply.None);
    }

    private static void Send(FunctionCall call, Action<FunctionReply?>? callback) =>
        SendForReply(call, reply => callback?.Invoke(reply.IsOk ? reply : null));

    private static void SendForReply(FunctionCall call, Action<FunctionReply> callback) => World.Service<IWebFunctions>().Send(call, reply =>
    {
        if (!reply.IsOk)
        {
            if (!call.IsGet)
                Log.Warning($"url: {URLConfig.ROOT_CLOUD_URL}/{call.Path}");
            Log.Warning($"error : {reply.Status}");
        }

        callback(reply);
    });
}
