// Keeps the global usings valid until each subsystem has a type of its own.
namespace Ivra.Tables { public static class Pending; }
namespace Ivra.Skills { public static class Pending; }
namespace Ivra.Lobby { public static class Pending; }
