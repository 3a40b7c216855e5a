/*
 * Read parses the settings file into a record, where null means that a key was absent, null or
 * empty. Text and Url check each value and throw JsonException, which Read turns into a
 * StartFailure that names the file. ApplyToClient then copies the addresses into the shared
 * ClientSettings instance, leaving its own value wherever the record has null. The certificate is
 * kept as a path until ReadTrustedCertificate loads it.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Poker.Client.Core;

namespace Poker.Desktop;

/// <summary>What settings.json says. Every key is optional.</summary>
public sealed record Settings(string? ConfigUrl, string? CasinoUrl, string? PokerServerUrl, string? FanPageUrl, string? TrustedCertificate)
{
    public const string FileName = "settings.json";

    /// <summary>What the player is told when the file names no configuration: which file and key are missing, and where.</summary>
    public string MissingConfigUrl { get; init; } = "";

    /// <exception cref="StartFailure">The file is malformed.</exception>
    public static Settings Read(DataFolder folder)
    {
        try
        {
            // People edit this file by hand, so comments and a comma after the last entry are
            // accepted.
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            // The text stays null for a missing file, which parses as an empty object but gets a
            // different message below.
            var text = folder.Read(FileName);
            using var document = JsonDocument.Parse(text ?? "{}", lenient);
            var file = document.RootElement;
            // TryGetProperty would throw InvalidOperationException on an array or a number, which
            // the catch below does not cover.
            if (file.ValueKind != JsonValueKind.Object)
                throw new JsonException("It must hold one JSON object.");
            return new Settings(
                Url(file, "configUrl"), Url(file, "casinoUrl"), Url(file, "pokerServerUrl"), Url(file, "fanPageUrl"),
                Text(file, "trustedCertificate"))
            {
                MissingConfigUrl = (text is null ? $"There is no {FileName} in the folder" : $"{FileName} gives no \"configUrl\" in the folder")
                    + $"\n{folder.Path}:\nit must give the address of the configuration as \"configUrl\", as the README shows.",
            };
        }
        catch (JsonException fault)
        {
            throw Malformed(folder, fault.Message);
        }
    }

    /// <summary>A relative path starts in the data folder.</summary>
    /// <exception cref="StartFailure">The file named holds no certificate.</exception>
    public X509Certificate2? ReadTrustedCertificate(DataFolder folder)
    {
        try
        {
            // Path.Combine, which PathOf uses, returns an absolute second path unchanged, so the
            // certificate may also lie outside the data folder.
            return TrustedCertificate is null ? null : X509Certificate2.CreateFromPem(File.ReadAllText(folder.PathOf(TrustedCertificate)));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            throw Malformed(folder, $"\"trustedCertificate\" must name a PEM certificate. {fault.Message}");
        }
    }

    /// <summary>Replaces the built-in addresses of the running engine's client.</summary>
    public void ApplyToClient()
    {
        var client = ClientSettings.Instance;
        client.ConfigUrl = ConfigUrl ?? client.ConfigUrl;
        client.MissingConfigUrl = MissingConfigUrl;
        client.CasinoUrl = CasinoUrl?.TrimEnd('/') ?? client.CasinoUrl;
        client.PokerServerUrl = PokerServerUrl?.TrimEnd('/') ?? client.PokerServerUrl;
        client.FanPageUrl = FanPageUrl ?? client.FanPageUrl;
    }

    static string? Text(JsonElement file, string key)
    {
        if (!file.TryGetProperty(key, out var value) || value.ValueKind == JsonValueKind.Null)
            return null;
        if (value.ValueKind != JsonValueKind.String)
            throw new JsonException($"\"{key}\" must be a text.");
        // An empty text counts as absent, so a key can be left blank to keep the built-in value.
        return value.GetString() is { Length: > 0 } text ? text : null;
    }

    static string? Url(JsonElement file, string key)
    {
        var text = Text(file, key);
        if (text is null || (Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"))
            return text;
        throw new JsonException($"\"{key}\" must be an http or https address.");
    }

    static StartFailure Malformed(DataFolder folder, string fault) => new($"{folder.PathOf(FileName)} is malformed: {fault}");
}
