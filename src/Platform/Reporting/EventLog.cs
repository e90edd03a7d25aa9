/*
 * Turns each event into one line of JSON and appends it to a size-bounded file. An event becomes
 * an object with its service, its name and a nested object of parameters, whose JSON types follow
 * the types of their values.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Velmora.Engine.Storage;

namespace Velmora.Platform.Reporting;

/// <summary>The file in which the stand-ins write, one event a line, what the real services would upload.</summary>
public sealed class EventLog(string path)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// Leaves letters such as "é" legible instead of escaping them; line breaks inside a text are
    /// still escaped, which keeps an event on one line.
    /// </summary>
    private static readonly JsonWriterOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly BoundedFile _file = new(path, tellRefusal: Log.Error);

    public void Write(string service, string name, IEnumerable<EventParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so this block must end before the
        // buffer is read.
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var parameter in parameters)
            {
                WriteParameter(json, parameter);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        _file.TryAppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    private static void WriteParameter(Utf8JsonWriter json, EventParameter parameter)
    {
        switch (parameter.Value)
        {
            case long integer:
                json.WriteNumber(parameter.Name, integer);
                break;
            case double real when double.IsFinite(real):
                json.WriteNumber(parameter.Name, real);
                break;
            // Texts end here, and so do NaN and the infinities, which JSON numbers cannot express:
            // the cast makes them null, and a JSON null is written.
            default:
                json.WriteString(parameter.Name, parameter.Value as string);
                break;
        }
    }
}
