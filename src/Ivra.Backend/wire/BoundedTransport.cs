using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Ivra.Backend;

/// <summary>
/// Accepts a connection only while fewer than a number of them are open, so that sockets never take the descriptors
/// that the runtime and the database need. Connections past the server's own limit are refused, but they hold a socket
/// until they are closed, and a fast flood of them would otherwise outrun the closing. Those past this bound wait in the
/// system's queue, which costs the process nothing.
/// </summary>
sealed class BoundedTransport(IConnectionListenerFactory transport, int most) : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    public bool CanBind(EndPoint endpoint) => transport is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken), most);

    sealed class Listener(IConnectionListener listener, int most) : IConnectionListener
    {
        readonly SemaphoreSlim open = new(most);
        readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => listener.EndPoint;

        /// <summary>Null once it is unbound.</summary>
        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            try { await open.WaitAsync(unbound.Token); }
            catch (OperationCanceledException) { return null; }
            if (await listener.AcceptAsync(cancellationToken) is { } connection)
                return new Counted(connection, open);
            open.Release();
            return null;
        }

        public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            await unbound.CancelAsync();
            await listener.UnbindAsync(cancellationToken);
        }

        public async ValueTask DisposeAsync()
        {
            await listener.DisposeAsync();
            unbound.Dispose();
        }
    }

    /// <summary>A connection that gives its place back once its socket is closed.</summary>
    sealed class Counted(ConnectionContext connection, SemaphoreSlim open) : ConnectionContext
    {
        int disposed;

        public override string ConnectionId { get => connection.ConnectionId; set => connection.ConnectionId = value; }
        public override IFeatureCollection Features => connection.Features;
        public override IDictionary<object, object?> Items { get => connection.Items; set => connection.Items = value; }
        public override IDuplexPipe Transport { get => connection.Transport; set => connection.Transport = value; }
        public override EndPoint? LocalEndPoint { get => connection.LocalEndPoint; set => connection.LocalEndPoint = value; }
        public override EndPoint? RemoteEndPoint { get => connection.RemoteEndPoint; set => connection.RemoteEndPoint = value; }

        public override CancellationToken ConnectionClosed
        {
            get => connection.ConnectionClosed;
            set => connection.ConnectionClosed = value;
        }

        public override void Abort() => connection.Abort();

        public override void Abort(ConnectionAbortedException abortReason) => connection.Abort(abortReason);

        public override async ValueTask DisposeAsync()
        {
            try { await connection.DisposeAsync(); }
            finally
            {
                if (Interlocked.Exchange(ref disposed, 1) == 0)
                    open.Release();
            }
        }
    }
}
