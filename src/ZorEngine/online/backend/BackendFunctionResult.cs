/*
 * Carries a server function's answer as raw JSON of any shape.
 */
namespace ZorEngine20.Online.Backend;

/// <summary>A server function's result.</summary>
public sealed class BackendFunctionResult
{
    public string? FunctionName;
    public System.Text.Json.JsonElement? FunctionResult;
}
