using Assets.Scripts.Models.MP;

namespace ZorServer.Routes;

/// <summary>The reply shapes every route shares, written with the engine's JSON settings.</summary>
internal static class Replies
{
    public static IResult Json<T>(T value, int status = StatusCodes.Status200OK) =>
        Results.Json(value, JsonConverter.Options, statusCode: status);

    public static IResult Ok(string? message = null) => Json(new MpApiResponse { success = true, message = message });

    public static IResult Error(int status, string errorType, string message) =>
        Json(new MpApiResponse { success = false, error = message, errorType = errorType, message = message }, status);

    public static IResult BadRequest(string message) => Error(StatusCodes.Status400BadRequest, ErrorTypes.BadRequest, message);

    public static IResult NotFound(string message) => Error(StatusCodes.Status404NotFound, ErrorTypes.NotFound, message);

    /// <summary>A rule that is not served yet answers as "nothing to give", in the route's own shape.</summary>
    public static IResult NotAvailable(int status = StatusCodes.Status200OK) =>
        Error(status, ErrorTypes.NotAvailable, "Not available yet.");
}
