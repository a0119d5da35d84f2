/*
 * Checks that LogRedaction masks sensitive text in two ways: by known field names and patterns,
 * and by values remembered at run time.
 */
using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Tests.Net;

/// <summary>Tokens, hashes, e-mails and device ids never reach a log line, whatever the text's form.</summary>
public sealed class LogRedactionTests : IDisposable
{
    /// <summary>
    /// Both JSON and form text are covered. A masked form value runs to the next &amp;, so the
    /// encoded launchParams goes as a whole, while viewer_id and type stay readable.
    /// </summary>
    [Theory]
    [InlineData("{\"token\": \"abc123\", \"x\": 1}", "{\"token\":\"***\", \"x\": 1}")]
    [InlineData("token=abc%2B1&udid=dev-1&type=guest", "token=***&udid=***&type=guest")]
    [InlineData("mail me at some.one@example.org now", "mail me at *** now")]
    [InlineData("{\"kochavaId\":\"k-1\",\"email\":\"x\"}", "{\"kochavaId\":\"***\",\"email\":\"***\"}")]
    [InlineData("launchParams=logged_user_id%3D1%26session_key%3Ds1%26sig%3Dab&extId=10001&type=ok", "launchParams=***&extId=***&type=ok")]
    [InlineData("viewer_id=7&auth_key=f00d&sig=beef", "viewer_id=7&auth_key=***&sig=***")]
    public void KnownFieldsAreMasked(string text, string expected) => Assert.Equal(expected, LogRedaction.Redact(text));

    [Fact]
    public void ARememberedValueIsMaskedAnywhere()
    {
        // In a URL path the hash has no field name to go by, so it must be registered first.
        LogRedaction.AddSecret("device-hash-42");

        Assert.Equal("http://127.0.0.1:1/auth/1.0.0/guest/***", LogRedaction.Redact("http://127.0.0.1:1/auth/1.0.0/guest/device-hash-42"));
    }

    /// <summary>
    /// Remembered values are static and would otherwise mask text in later tests.
    /// </summary>
    public void Dispose() => LogRedaction.ClearSecrets();
}
