// PENDING: keeps the global usings valid until each of these has a type.
namespace Fernhollow.Engine.Animation { public sealed class PendingAnimation; }
namespace Fernhollow.Engine.Audio { public sealed class PendingAudio; }
namespace Fernhollow.Engine.Navigation { public sealed class PendingNavigation; }
namespace Fernhollow.Engine.Physics { public sealed class PendingPhysics; }
namespace Fernhollow.Engine.Tweening { public sealed class PendingTweening; }
namespace Fernhollow.Engine.UI { public sealed class PendingUI; }
