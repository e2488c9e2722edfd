namespace ZorServer.Security;

/// <summary>A request's form, read once for the guard and the routes alike; a form that cannot be read is the client's fault.</summary>
internal static class RequestForm
{
    /// <summary>The form of a form request, else an empty one.</summary>
    /// <exception cref="BadHttpRequestException">The body is no readable form (a NUL escape, say): answered 400.</exception>
    public static async Task<IFormCollection> ReadAsync(HttpContext context)
    {
        if (!context.Request.HasFormContentType)
        {
            return FormCollection.Empty;
        }

        try
        {
            return await context.Request.ReadFormAsync(context.RequestAborted);
        }
        catch (InvalidDataException e)
        {
            throw new BadHttpRequestException("The form is not readable.", StatusCodes.Status400BadRequest, e);
        }
    }
}
