namespace Ashgrove.Backend;

/// <summary>The one shape of a refused request: a 4xx status with <c>{"error": ...}</c>.</summary>
internal static class Refusal
{
    public static IResult BadRequest(string error) => With(StatusCodes.Status400BadRequest, error);

    public static IResult Unauthorized(string error) => With(StatusCodes.Status401Unauthorized, error);

    public static IResult Forbidden(string error) => With(StatusCodes.Status403Forbidden, error);

    public static IResult With(int status, string error) => Results.Json(new { error }, statusCode: status);
}
