/*
 * Wraps a status code, a message and optional data in one JSON object, which Reply writes to an
 * HTTP response and Frame returns as bytes, both through Write.
 */
using System.Buffers;
using System.Text.Json;

namespace Yunji.Server;

enum MsgType { Chat, Login, Email }

/// <summary>Writes <c>ResData</c>, the wrapping of every reply and chat frame.</summary>
static class Envelope
{
    public static async Task Reply(HttpContext http, int status, string? msg, object? data = null)
    {
        http.Response.StatusCode = status;
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.Headers.CacheControl = "no-store";
        // Status and headers must be set before this, since they can no longer change once the
        // response has started.
        await http.Response.StartAsync();
        Write(http.Response.BodyWriter, default, status, msg, data);
    }

    public static byte[] Frame(MsgType type, int code, string? msg = null, string? data = null)
    {
        var buffer = new ArrayBufferWriter<byte>();
        Write(buffer, type, code, msg, data);
        return buffer.WrittenSpan.ToArray();
    }

    static void Write(IBufferWriter<byte> output, MsgType type, int code, string? msg, object? data)
    {
        using var json = new Utf8JsonWriter(output, new() { Encoder = Wire.Json.Encoder });
        json.WriteStartObject();
        json.WriteNumber("type", (int)type);
        json.WriteNumber("code", code);
        json.WriteString("msg", msg);
        json.WritePropertyName("data");
        // Data is written by its runtime type, which Wire must know. A string, as Frame passes,
        // becomes a quoted JSON string and not nested JSON.
        if (data is null)
            json.WriteNullValue();
        else
            JsonSerializer.Serialize(json, data, Wire.Json.GetTypeInfo(data.GetType()));
        json.WriteEndObject();
    }
}
