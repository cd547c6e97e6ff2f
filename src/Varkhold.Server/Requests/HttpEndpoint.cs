/*
 * Answer cuts the request's target into a base path, which picks the Backend, and an action name,
 * reads the form and has Backend.Perform carry the action out. A Refusal becomes its own typed
 * error; any other exception is logged in full and answered in general terms.
 */
using System.Net.Mime;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;

namespace Varkhold.Server;

/// <summary>Turns a request into an action, and its outcome into status 200 with JSON or 500 with a typed error.</summary>
sealed class HttpEndpoint(IReadOnlyDictionary<string, Backend> backendsByPath, ILogger log)
{
    public async Task Answer(HttpContext http)
    {
        // The trace tail follows the action with no "?" and holds what players typed: it is neither read nor logged.
        var path = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('&', 2)[0];
        // "/game/log_in&x" gives the action "log_in" and the base path "/game"; "/log_in" gives an
        // empty base path. The table's keys must therefore have no slash at the end.
        var action = path[(path.LastIndexOf('/') + 1)..];
        var basePath = path[..^action.Length].TrimEnd('/');
        string answer;
        try
        {
            if (!HttpMethods.IsPost(http.Request.Method) || !backendsByPath.TryGetValue(basePath, out var backend))
                throw new Refusal(UnknownCommandException, "Actions are posted to the base URL.");

            var form = await Form.Read(http.Request, Backend.MaxBodyBytes(action));
            answer = await backend.Perform(action, form, http.Connection.RemoteIpAddress);
        }
        catch (Refusal refusal)
        {
            answer = Fail(refusal.Kind, refusal.Message);
        }
        catch (Exception) when (http.RequestAborted.IsCancellationRequested)
        {
            // The client has gone, so there is nobody to answer and no failure to log.
            return;
        }
        catch (Exception error)
        {
            log.LogError(error, "The action {Action} failed.", action);
            answer = Fail(ServerMaintenanceException, "The server could not carry out the action.");
        }

        // Keeps the plain text type that Fail has set.
        http.Response.ContentType ??= MediaTypeNames.Application.Json + "; charset=utf-8";
        await http.Response.WriteAsync(answer);

        string Fail(NetRequestExceptionType kind, string content)
        {
            // Must be set before the body is written, since the headers leave with its first
            // bytes.
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            http.Response.ContentType = MediaTypeNames.Text.Plain + "; charset=utf-8";
            return kind.ToErrorAnswer(content);
        }
    }
}
