using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Headway.Game.Line;

/// <summary>
/// The one strict JSON setting for line files and bundle manifests: unknown and repeated members, missing
/// required members, nulls where a value is needed and unknown enum names are all errors.
/// </summary>
internal static class LineJson
{
    public static readonly JsonSerializerOptions Options = Create();

    public static readonly JsonDocumentOptions DocumentOptions = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
        // A repeated member would otherwise let the last one win silently.
        AllowDuplicateProperties = false,
    };

    private static JsonSerializerOptions Create()
    {
        var options = new JsonSerializerOptions
        {
            WriteIndented = true,
            IndentSize = 2,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            AllowOutOfOrderMetadataProperties = true,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
            NumberHandling = JsonNumberHandling.Strict,
            ReadCommentHandling = JsonCommentHandling.Disallow,
            AllowTrailingCommas = false,
            AllowDuplicateProperties = false,
            // Station names in Czech stay readable in the file; it is never embedded in HTML.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        options.Converters.Add(new Vector3ArrayConverter());
        options.Converters.Add(new FiniteSingleConverter());
        options.Converters.Add(new StrictEnumConverter());
        options.MakeReadOnly();
        return options;
    }
}
