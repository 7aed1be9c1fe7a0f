namespace Yunji.Server;

/// <summary>Ends a request with an error status. The game shows the message to the player.</summary>
sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;

    public static Refusal BadInput(string message = "请求参数有误") => new(StatusCodes.Status400BadRequest, message);

    public static Refusal NotFound(string message) => new(StatusCodes.Status404NotFound, message);

    public static Refusal NoSuchPlayer() => NotFound("玩家不存在");
}
