using System.Net.Http.Headers;
using System.Text;

namespace Ashgrove.Services.Hosted;

/// <summary>Calls the backend's web functions over HTTP.</summary>
public sealed class WebFunctionClient(BackendConnection connection, SignInClient signIn) : IWebFunctions
{
    private Task lastUserCall = Task.CompletedTask;

    public void Send(FunctionCall call, Action<FunctionReply> done)
    {
        var isForUser = call.UserId != null;
        var sending = connection.Run(cancel => Exchange(call, cancel), _ => FunctionReply.None, done, isForUser ? lastUserCall : null);
        if (isForUser)
            lastUserCall = sending;
    }

    private async Task<FunctionReply> Exchange(FunctionCall call, CancellationToken cancel)
    {
        using var response = call.UserId == null
            ? await connection.Http.SendAsync(Build(call), cancel)
            : await signIn.SendAsUser(() => Build(call), HttpCompletionOption.ResponseContentRead, cancel);
        return new FunctionReply((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancel));
    }

    private HttpRequestMessage Build(FunctionCall call)
    {
        var method = call.IsGet ? HttpMethod.Get : HttpMethod.Post;
        var request = new HttpRequestMessage(method, $"{connection.Settings.BackendUrl}/{call.Path}");
        if (call.IsJson)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body ?? ""));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json", "UTF-8");
        }

        if (call.UserId != null)
            request.Headers.Add("uuid", call.UserId);
        foreach (var (name, value) in call.Headers)
            request.Headers.Add(name, value);
        return request;
    }
}
