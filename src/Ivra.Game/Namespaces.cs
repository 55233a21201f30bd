// Keeps the global usings valid until each subsystem has a type of its own.
namespace Ivra.Lobby { public static class Pending; }
