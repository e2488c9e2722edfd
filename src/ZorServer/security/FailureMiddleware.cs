using Assets.Scripts.Models.MP;

namespace ZorServer.Security;

/// <summary>Turns a failure inside a route into a 500 reply, a request the server cannot read into its 4xx; the log gets the failure's type and place, never the request.</summary>
internal sealed class FailureMiddleware(RequestDelegate next, ILogger<FailureMiddleware> logger)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException e) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            // A body that breaks off, a form that cannot be read: the client's fault, told with the status the failure names.
            context.Response.Clear();
            context.Response.StatusCode = e.StatusCode;
            await context.Response.WriteAsJsonAsync(new MpApiResponse { success = false, error = "The request is not readable.", errorType = Routes.ErrorTypes.BadRequest }, JsonConverter.Options);
        }
        catch (Exception e) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            logger.LogError("{Path} failed: {Type} at {Site}", LogText.PathOf(context), e.GetType().Name, e.TargetSite?.Name);
            context.Response.Clear();
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            await context.Response.WriteAsJsonAsync(new MpApiResponse { success = false, error = "Server failure.", errorType = Routes.ErrorTypes.Server }, JsonConverter.Options);
        }
    }
}
