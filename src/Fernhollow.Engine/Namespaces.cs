// PENDING: keeps the global usings valid until each of these has a type.
namespace Fernhollow.Engine.Navigation { public sealed class PendingNavigation; }
