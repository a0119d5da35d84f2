using System.Net.Http.Headers;
using System.Text;
using SlotClient.LocalServer.Protocol;

namespace SlotClient.LocalServer.Tests.Protocol;

public sealed class MalformedBodyTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    public static TheoryData<string, string> Bodies => new()
    {
        // A part that never reaches its closing boundary.
        { "abc", "--abc\r\nContent-Disposition: form-data; name=\"token\"\r\n\r\nxyz" },
        // A boundary longer than the multipart reader accepts.
        { new string('b', 200), "--" + new string('b', 200) + "\r\nContent-Disposition: form-data; name=\"token\"\r\n\r\nxyz\r\n--" + new string('b', 200) + "--\r\n" },
        // Headers of a part that never end.
        { "abc", "--abc\r\nContent-Disposition: form-data; name=\"token\"" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task MalformedMultipartBody_IsTheClientsMalformedForm(string boundary, string body)
    {
        var content = new ByteArrayContent(Encoding.ASCII.GetBytes(body));
        content.Headers.TryAddWithoutValidation("Content-Type", "multipart/form-data; boundary=" + boundary);

        using var response = await _harness.Http.PostAsync(new Uri(_harness.Server.GameAddress, "user/auth"), content);
        var answer = await ServerHarness.ReadEnvelopeAsync(response);

        Assert.False((bool)answer["success"]!);
        Assert.Equal(RouteTable.MalformedFormMessage, (string)answer["message"]!);
    }

    [Fact]
    public async Task ValidMultipartBody_IsRead()
    {
        var token = await _harness.LoginAsync("guest", "multipart");
        using var content = new MultipartFormDataContent { { new StringContent(token), "token" } };
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(content.Headers.ContentType!.ToString());

        using var response = await _harness.Http.PostAsync(new Uri(_harness.Server.GameAddress, "user/auth"), content);

        Assert.True((bool)(await ServerHarness.ReadEnvelopeAsync(response))["success"]!);
    }
}
