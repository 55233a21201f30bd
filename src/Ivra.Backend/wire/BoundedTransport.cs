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
/// process nothing. When every place is taken, the connection that has waited longest for its client gives its place up to the
/// next one, as a server of kept-alive connections does. A flood of idle connections, from one address or many, then churns
/// among itself, while a request that has come in is never dropped for it.
/// </summary>
sealed class BoundedTransport(IConnectionListenerFactory transport, Func<int> most) : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    /// <summary>How often a full listener looks again for an idle connection, and at the descriptor limit.</summary>
    static readonly TimeSpan Recheck = TimeSpan.FromMilliseconds(100);

    /// <summary>How long a connection that has had a reply stays at least, once it is idle.</summary>
    static readonly TimeSpan KeptAlive = TimeSpan.FromSeconds(1);

    public bool CanBind(EndPoint endpoint) => transport is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken), most);

    sealed class Listener(IConnectionListener listener, Func<int> most) : IConnectionListener
    {
        readonly ConcurrentDictionary<Counted, byte> open = [];
        readonly SemaphoreSlim closed = new(0, 1);
        readonly CancellationTokenSource unbound = new();

        /// <summary>Connections told to go, whose sockets are not closed yet.</summary>
        int leaving;

        /// <summary>The last one told to go, and when: it is cut off if it still waits for its client after <see cref="Recheck"/>.</summary>
        Counted? going;
        long goingSince;

        public EndPoint EndPoint => listener.EndPoint;

        /// <summary>Null once it is unbound.</summary>
        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (open.Count >= most())
            {
                // One at a time: a connection that is going still holds its descriptor.
                if (Volatile.Read(ref leaving) == 0)
                    SendIdlestAway();
                // One that its client is still slowly sending to; one whose request is being answered goes after its reply.
                else if (going is { IdleSince: > 0 } late && Stopwatch.GetElapsedTime(goingSince) >= Recheck)
                    late.Abort();
                try { await closed.WaitAsync(Recheck, unbound.Token); }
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
            Interlocked.CompareExchange(ref going, null, connection);
            if (connection.IsLeaving)
                Interlocked.Decrement(ref leaving);
            if (closed.CurrentCount == 0)
            {
                try { closed.Release(); }
                catch (SemaphoreFullException) { }
            }
        }

        /// <summary>
        /// A connection that has had a reply is a client's that may send its next request at any moment, so it is kept
        /// <see cref="KeptAlive"/> after that before it may go, and then goes as at the end of a keep-alive. One that never had
        /// a reply may go at once, and is cut off.
        /// </summary>
        void SendIdlestAway()
        {
            var answeredBefore = Stopwatch.GetTimestamp() - (long)(KeptAlive.TotalSeconds * Stopwatch.Frequency);
            // Each is read once: one that its client has just spoken on must not pass for the idlest.
            var (idlest, _) = open.Keys.Select(connection => (Connection: connection, Since: connection.IdleSince))
                .Where(idle => idle.Since > 0 && !idle.Connection.IsLeaving && (!idle.Connection.Answered || idle.Since < answeredBefore))
                .MinBy(idle => idle.Since);
            if (idlest?.Leave() != true)
                return;
            Interlocked.Increment(ref leaving);
            (going, goingSince) = (idlest, Stopwatch.GetTimestamp());
            // Between requests, Kestrel ends it with no more than a close; a request that came in meanwhile is answered first.
            if (idlest.Answered && idlest.Features.Get<IConnectionLifetimeNotificationFeature>() is { } lifetime)
                lifetime.RequestClose();
            else
                idlest.Abort();
        }
    }

    /// <summary>A connection that knows since when it has waited for its client, and gives its place back once its socket is closed.</summary>
    sealed class Counted : ConnectionContext
    {
        readonly ConnectionContext connection;
        readonly Listener listener;
        int disposed, leaving;

        /// <summary>A <see cref="Stopwatch"/> timestamp; 0 while the server is not waiting to read from it.</summary>
        long idleSince;

        public Counted(ConnectionContext connection, Listener listener)
        {
            (this.connection, this.listener) = (connection, listener);
            Transport = new Watched(connection.Transport, this);
        }

        public long IdleSince => Volatile.Read(ref idleSince);
        public bool IsLeaving => Volatile.Read(ref leaving) == 1;

        /// <summary>The server has written to it.</summary>
        public bool Answered { get; set; }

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

        /// <summary>False when it was told to go already.</summary>
        public bool Leave() => Interlocked.Exchange(ref leaving, 1) == 0;

        public override void Abort() => connection.Abort();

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

        public void Waits(bool waiting) => Volatile.Write(ref idleSince, waiting ? Math.Max(1, Stopwatch.GetTimestamp()) : 0);
    }

    /// <summary>The socket's pipes, which tell their connection of the reads that wait for the client and of a reply.</summary>
    sealed class Watched(IDuplexPipe pipe, Counted connection) : IDuplexPipe
    {
        public PipeReader Input { get; } = new WatchedReader(pipe.Input, connection);
        public PipeWriter Output { get; } = new WatchedWriter(pipe.Output, connection);
    }

    sealed class WatchedWriter(PipeWriter output, Counted connection) : PipeWriter
    {
        public override bool CanGetUnflushedBytes => output.CanGetUnflushedBytes;
        public override long UnflushedBytes => output.UnflushedBytes;

        public override void Advance(int bytes)
        {
            connection.Answered = true;
            output.Advance(bytes);
        }

        public override Memory<byte> GetMemory(int sizeHint = 0) => output.GetMemory(sizeHint);

        public override Span<byte> GetSpan(int sizeHint = 0) => output.GetSpan(sizeHint);

        public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default) =>
            output.FlushAsync(cancellationToken);

        public override ValueTask<FlushResult> WriteAsync(ReadOnlyMemory<byte> source, CancellationToken cancellationToken = default)
        {
            connection.Answered = true;
            return output.WriteAsync(source, cancellationToken);
        }

        public override void CancelPendingFlush() => output.CancelPendingFlush();

        public override void Complete(Exception? exception = null) => output.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => output.CompleteAsync(exception);
    }

    sealed class WatchedReader(PipeReader input, Counted connection) : PipeReader
    {
        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
        {
            var reading = input.ReadAsync(cancellationToken);
            return reading.IsCompleted ? reading : Waiting(reading);
        }

        public override bool TryRead(out ReadResult result) => input.TryRead(out result);

        public override void AdvanceTo(SequencePosition consumed) => input.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => input.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => input.CancelPendingRead();

        public override void Complete(Exception? exception = null) => input.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => input.CompleteAsync(exception);

        async ValueTask<ReadResult> Waiting(ValueTask<ReadResult> reading)
        {
            connection.Waits(true);
            try { return await reading; }
            finally { connection.Waits(false); }
        }
    }
}
