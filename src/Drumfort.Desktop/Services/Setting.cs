/*
 * Turns a JSON member into a checked value of the kind that the caller asks for, or throws the
 * error built by Fault. It reads from the parsed document, so it must be used before that document
 * is disposed.
 */
using System.Text.Json;

namespace Drumfort.Desktop.Services;

/// <summary>One member of settings.json. Reading it as the wrong kind throws an error that names its key.</summary>
internal readonly struct Setting(JsonProperty member)
{
    public string Key => member.Name;

    public string Text =>
        member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : throw Fault("must be a text");

    /// <summary>
    /// Outer spaces are dropped, so " Ann " gives "Ann", but a line break or tab inside is refused.
    /// </summary>
    public string Name =>
        Text.Trim() is { Length: > 0 } name && !name.Any(char.IsControl)
            ? name
            : throw Fault("must be one line of text");

    /// <summary>
    /// Empty text is allowed and means no link, which OpenUrl answers with a notice.
    /// </summary>
    public string Link =>
        Text == "" || DesktopDevice.ParseWebLink(Text) is not null
            ? Text
            : throw Fault("must be an http or https link");

    public bool Flag =>
        member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? member.Value.GetBoolean()
            : throw Fault("must be true or false");

    /// <summary>
    /// The kind is checked first because GetSingle throws its own error for other kinds. Both 0 and
    /// 1000 are accepted.
    /// </summary>
    public float Factor =>
        member.Value.ValueKind == JsonValueKind.Number && member.Value.GetSingle() is >= 0 and <= 1000 and var factor
            ? factor
            : throw Fault("must be a number from 0 to 1000");

    public Data.ENVIRONMENT Environment =>
        Text switch
        {
            nameof(Data.ENVIRONMENT.PRODUCTION) => Data.ENVIRONMENT.PRODUCTION,
            nameof(Data.ENVIRONMENT.DEVELOPMENT) => Data.ENVIRONMENT.DEVELOPMENT,
            _ => throw Fault("must be \"PRODUCTION\" or \"DEVELOPMENT\""),
        };

    public FormatException Fault(string complaint) => new($"\"{Key}\" {complaint}");
}
