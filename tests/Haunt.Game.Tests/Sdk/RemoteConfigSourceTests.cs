using System.Net;
using System.Net.Sockets;

namespace Haunt.Game.Tests.Sdk;

/// <summary>Reading the configuration document from a file or a loopback web server.</summary>
public sealed class RemoteConfigSourceTests : GameTest
{
    readonly TempFolder folder = new();

    static async Task<RemoteConfigService> Fetched(IRemoteConfigSource? source)
    {
        var service = new RemoteConfigService(source, TimeSpan.FromSeconds(5));
        await service.SetDefaultsAsync(new Dictionary<string, object> { ["banner"] = true, ["appopen"] = true });
        await service.FetchAsync(TimeSpan.Zero);
        await service.ActivateAsync();
        return service;
    }

    [Fact]
    public async Task A_relative_file_path_is_read_from_the_data_folder()
    {
        folder.File("remote.json", "{\"parameters\": {\"banner\": {\"defaultValue\": {\"value\": \"false\"}}}}");

        IRemoteConfigSource? source = RemoteConfigSources.FromSetting("remote.json", folder.Path);
        RemoteConfigService service = await Fetched(source);

        Assert.False(service.GetValue("banner").BooleanValue);
        Assert.Equal(ValueSource.RemoteValue, service.GetValue("banner").Source);
        Assert.True(service.GetValue("appopen").BooleanValue);
        Assert.Equal(ValueSource.DefaultValue, service.GetValue("appopen").Source);
    }

    [Fact]
    public async Task A_missing_file_or_no_source_faults_the_fetch()
    {
        var missing = RemoteConfigSources.FromSetting("nowhere.json", folder.Path);

        var e = await Assert.ThrowsAsync<IOException>(() => Fetched(missing));
        Assert.Contains("nowhere.json could not be read", e.Message);
        await Assert.ThrowsAsync<InvalidOperationException>(() => Fetched(null));
    }

    [Fact]
    public async Task A_document_past_the_size_limit_faults_the_fetch_and_an_endless_one_ends()
    {
        folder.File("huge.json", "{\"parameters\": {}, \"pad\": \"" + new string('x', RemoteConfigService.MaxDocumentBytes) + "\"}");
        var e = await Assert.ThrowsAsync<IOException>(() => Fetched(RemoteConfigSources.FromSetting("huge.json", folder.Path)));
        Assert.Contains("larger than", e.Message);
        if (File.Exists("/dev/zero"))
            await Assert.ThrowsAsync<IOException>(() => Fetched(new FileConfigSource("/dev/zero")));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("ftp://example.com/x.json", false)]
    [InlineData("https://example.com/config.json", true)]
    public void Settings_name_http_addresses_or_files_and_nothing_else(string setting, bool isHttp)
    {
        IRemoteConfigSource? source = RemoteConfigSources.FromSetting(setting, folder.Path);

        Assert.Equal(isHttp, source is HttpConfigSource);
        if (!isHttp) Assert.Null(source);
    }

    [Fact]
    public void Descriptions_leave_out_credentials_and_queries()
    {
        var source = new HttpConfigSource(new Uri("https://user:secret@example.com/conf.json?token=abc"));

        Assert.Equal("https://example.com/conf.json", source.Description);
    }

    [Fact]
    public async Task A_loopback_server_serves_the_document_and_an_error_status_faults_the_fetch()
    {
        using var server = new LoopbackServer("{\"parameters\": {\"appopen\": {\"defaultValue\": {\"value\": \"false\"}}}}");

        RemoteConfigService service = await Fetched(new HttpConfigSource(new Uri(server.Address + "ok")));
        Assert.False(service.GetValue("appopen").BooleanValue);

        var e = await Assert.ThrowsAsync<HttpRequestException>(() => Fetched(new HttpConfigSource(new Uri(server.Address + "missing"))));
        Assert.Contains("404", e.Message);
    }

    [Fact]
    public async Task A_server_that_does_not_answer_times_out()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/slow");
        var service = new RemoteConfigService(new HttpConfigSource(address), TimeSpan.FromMilliseconds(200));

        var e = await Assert.ThrowsAsync<TimeoutException>(() => service.FetchAsync(TimeSpan.Zero));
        Assert.Contains("did not answer", e.Message);
    }

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    /// <summary>Answers "/ok" with a document and everything else with 404.</summary>
    sealed class LoopbackServer : IDisposable
    {
        readonly HttpListener listener = new();
        readonly Task loop;

        public LoopbackServer(string document)
        {
            int port = FreePort();
            Address = $"http://127.0.0.1:{port}/";
            listener.Prefixes.Add(Address);
            listener.Start();
            loop = Task.Run(async () =>
            {
                while (listener.IsListening)
                {
                    HttpListenerContext context;
                    try { context = await listener.GetContextAsync(); }
                    catch (Exception) { return; }
                    bool ok = context.Request.Url!.AbsolutePath == "/ok";
                    context.Response.StatusCode = ok ? 200 : 404;
                    byte[] body = System.Text.Encoding.UTF8.GetBytes(ok ? document : "not here");
                    await context.Response.OutputStream.WriteAsync(body);
                    context.Response.Close();
                }
            });
        }

        public string Address { get; }

        static int FreePort()
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        public void Dispose()
        {
            listener.Stop();
            listener.Close();
            loop.Wait(TimeSpan.FromSeconds(2));
        }
    }
}
