/*
 * Gives the game its surroundings: time, random seed, HTTP, device and settings. Seed, handler and
 * device are made once, with the host, while Setting asks the settings at each call, so a server
 * address written after the host was built is still seen.
 */
using System.Net;

namespace Ivra.Desktop;

/// <summary>The real clock, network and machine.</summary>
sealed class DesktopHost(Settings settings, DataFolder folder) : IHost
{
    public TimeProvider Clock => TimeProvider.System;
    public int Seed { get; } = Random.Shared.Next();
    public HttpMessageHandler Http { get; } = new SocketsHttpHandler { Proxy = new RemoteOnlyProxy() };
    public IDevice Device { get; } = new DesktopDevice(folder.DeviceId);
    public string DataFolder => folder.Location;

    public string? Setting(string name) => settings[name];

    /// <summary>The system's proxy, which could not reach a game server on this machine.</summary>
    sealed class RemoteOnlyProxy : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
