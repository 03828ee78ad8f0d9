using System.Collections.Frozen;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaloom.Backend.Http;

/// <summary>
/// The protocol: a request is posted as JSON to <c>api/</c> and its type's name, with the credential as a bearer token.
/// Status 200 carries the answer and any other a <see cref="BackendError"/>.
/// </summary>
public static class Wire
{
    public const string Prefix = "api/";

    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Every kind of request, by name.</summary>
    public static FrozenDictionary<string, Type> Operations { get; } = typeof(Request).Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(Request)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.Name);
}
