/*
 * Runs Kestrel on the loopback address and passes the requests it receives to one delegate. The
 * constructor builds the options, transport and server by hand and returns only once the server is
 * listening, so Port is valid from then on. For a request, Kestrel calls back into CreateContext,
 * ProcessRequestAsync and DisposeContext, in that order.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace SampleCourse;

/// <summary>The framework's web server on 127.0.0.1, without the host that would take over signals and the console.</summary>
sealed class LoopbackListener : IHttpApplication<HttpContext>, IDisposable
{
    readonly KestrelServer server;
    readonly RequestDelegate handle;

    /// <exception cref="IOException">The port is taken.</exception>
    public LoopbackListener(int port, RequestDelegate handle)
    {
        this.handle = handle;
        var options = new KestrelServerOptions();
        ListenOptions? bound = null;
        options.Listen(IPAddress.Loopback, port, listening => bound = listening);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        server = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        // Starting on a pool thread keeps this blocking wait from deadlocking on the caller's
        // synchronization context, and GetResult rethrows a bind failure unwrapped.
        Task.Run(() => server.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
        // Binding writes the actual port into the captured options, so port 0 yields the one the
        // system picked.
        Port = bound!.IPEndPoint!.Port;
    }

    public int Port { get; }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => handle(context);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public void Dispose() => server.Dispose();
}
