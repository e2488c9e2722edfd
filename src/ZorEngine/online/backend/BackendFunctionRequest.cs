namespace ZorEngine20.Online.Backend;

/// <summary>A server function's parameter record.</summary>
public sealed class BackendFunctionRequest
{
    public System.Text.Json.JsonElement? FunctionParameter;
}
