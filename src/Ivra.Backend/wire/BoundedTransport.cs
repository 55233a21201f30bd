using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Ivra.Backend;

/// <summary>
/// Accepts a connection only while fewer of them are open than the descriptors allow at present, so that sockets never take
/// the descriptors that the runtime and the database need; those past the bound wait in the system's queue, which costs the
/// process nothing. When every place is taken, one connection gives its place up to the next, as <see cref="Places"/>
/// chooses: a flood's connections, silent, slow or more than their address's share, go before a player's that pauses
/// between requests, and a request that is arriving at pace is never cut.
/// </summary>
sealed class BoundedTransport(IConnectionListenerFactory transport, Func<int> most)
    : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    public bool CanBind(EndPoint endpoint) =>
        transport is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken), most);

    sealed class Listener(IConnectionListener listener, Func<int> most) : IConnectionListener
    {
        readonly ConcurrentDictionary<Counted, byte> open = [];
        readonly SemaphoreSlim closed = new(0, 1);
        readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => listener.EndPoint;

        /// <summary>Null once it is unbound.</summary>
        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (open.Count >= most())
            {
                MakeRoom();
                try { await closed.WaitAsync(Places.ClosingTime, unbound.Token); }
                catch (OperationCanceledException) { return null; }
            }
            if (await listener.AcceptAsync(cancellationToken) is not { } connection)
                return null;
            var counted = new Counted(connection, this);
            open[counted] = 0;
            return counted;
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

        public void Closed(Counted connection)
        {
            open.TryRemove(connection, out _);
            if (closed.CurrentCount == 0)
            {
                try { closed.Release(); }
                catch (SemaphoreFullException) { }
            }
        }

        /// <summary>Tells the one that <see cref="Places.Next"/> chooses to go, if it is still as it was seen.</summary>
        void MakeRoom()
        {
            var now = Stopwatch.GetTimestamp();
            var looks = open.Keys.Select(connection => (Connection: connection, Look: connection.Watch.Look(now))).ToList();
            if (Places.Next([.. looks.Select(look => look.Look.Place)]) is not var (at, how))
                return;
            var (going, (_, seen)) = looks[at];
            going.Watch.Leave(seen, how == Parting.Close ? going.RequestClose : going.Abort);
        }
    }

    /// <summary>A connection that tells what its client does, and gives its place back once its socket is closed.</summary>
    sealed class Counted : ConnectionContext
    {
        readonly ConnectionContext connection;
        readonly Listener listener;
        int disposed;

        public Counted(ConnectionContext connection, Listener listener)
        {
            (this.connection, this.listener) = (connection, listener);
            Watch = new(Origins.Of(connection.RemoteEndPoint));
            // Where a request's handler finds it, through the connection's features.
            connection.Features.Set(Watch);
            Transport = new Watched(connection.Transport, Watch);
        }

        public ConnectionWatch Watch { get; }

        public override string ConnectionId { get => connection.ConnectionId; set => connection.ConnectionId = value; }
        public override IFeatureCollection Features => connection.Features;
        public override IDictionary<object, object?> Items { get => connection.Items; set => connection.Items = value; }
        public override IDuplexPipe Transport { get; set; }
        public override EndPoint? LocalEndPoint { get => connection.LocalEndPoint; set => connection.LocalEndPoint = value; }
        public override EndPoint? RemoteEndPoint { get => connection.RemoteEndPoint; set => connection.RemoteEndPoint = value; }

        public override CancellationToken ConnectionClosed
        {
            get => connection.ConnectionClosed;
            set => connection.ConnectionClosed = value;
        }

        public override void Abort() => connection.Abort();

        /// <summary>Between requests Kestrel ends it with a close, and answers first a request that came meanwhile.</summary>
        public void RequestClose()
        {
            if (connection.Features.Get<IConnectionLifetimeNotificationFeature>() is { } lifetime)
                lifetime.RequestClose();
            else
                connection.Abort();
        }

        public override void Abort(ConnectionAbortedException abortReason) => connection.Abort(abortReason);

        public override async ValueTask DisposeAsync()
        {
            try { await connection.DisposeAsync(); }
            finally
            {
                if (Interlocked.Exchange(ref disposed, 1) == 0)
                    listener.Closed(this);
            }
        }
    }

    /// <summary>The socket's pipes, which tell of the bytes that come, of the reads that wait for them, and of a reply.</summary>
    sealed class Watched(IDuplexPipe pipe, ConnectionWatch watch) : IDuplexPipe
    {
        public PipeReader Input { get; } = new WatchedReader(pipe.Input, watch);
        public PipeWriter Output { get; } = new WatchedWriter(pipe.Output, watch);
    }

    sealed class WatchedWriter(PipeWriter output, ConnectionWatch watch) : PipeWriter
    {
        public override bool CanGetUnflushedBytes => output.CanGetUnflushedBytes;
        public override long UnflushedBytes => output.UnflushedBytes;

        public override void Advance(int bytes)
        {
            watch.Replied();
            output.Advance(bytes);
        }

        public override Memory<byte> GetMemory(int sizeHint = 0) => output.GetMemory(sizeHint);

        public override Span<byte> GetSpan(int sizeHint = 0) => output.GetSpan(sizeHint);

        public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default) =>
            output.FlushAsync(cancellationToken);

        public override ValueTask<FlushResult> WriteAsync(
            ReadOnlyMemory<byte> source, CancellationToken cancellationToken = default)
        {
            watch.Replied();
            return output.WriteAsync(source, cancellationToken);
        }

        public override void CancelPendingFlush() => output.CancelPendingFlush();

        public override void Complete(Exception? exception = null) => output.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => output.CompleteAsync(exception);
    }

    /// <summary>Tells of the bytes that are new in each read: what a read returns again, unconsumed, came before.</summary>
    internal sealed class WatchedReader(PipeReader input, ConnectionWatch watch) : PipeReader
    {
        ReadOnlySequence<byte> last;
        long unconsumed;

        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
        {
            var reading = input.ReadAsync(cancellationToken);
            if (!reading.IsCompleted)
                return Waiting(reading);
            // A value task is read once: the pipe may already reuse what stood behind this one.
            var result = reading.Result;
            Tell(result);
            return new(result);
        }

        public override bool TryRead(out ReadResult result)
        {
            if (!input.TryRead(out result))
                return false;
            Tell(result);
            return true;
        }

        public override void AdvanceTo(SequencePosition consumed) => AdvanceTo(consumed, consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
        {
            unconsumed = last.Slice(consumed).Length;
            last = default;
            input.AdvanceTo(consumed, examined);
        }

        public override void CancelPendingRead() => input.CancelPendingRead();

        public override void Complete(Exception? exception = null) => input.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => input.CompleteAsync(exception);

        async ValueTask<ReadResult> Waiting(ValueTask<ReadResult> reading)
        {
            watch.Waits(true);
            try
            {
                var result = await reading;
                Tell(result);
                return result;
            }
            finally { watch.Waits(false); }
        }

        void Tell(ReadResult result)
        {
            last = result.Buffer;
            if (result.Buffer.Length - unconsumed is > 0 and var fresh)
                watch.Received(fresh);
        }
    }
}
