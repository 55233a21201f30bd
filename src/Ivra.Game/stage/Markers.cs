namespace Ivra.Stage;

// These only mark an object as what it is.

public sealed class IngameTimer : Component;

public sealed class RePositionEnemy : Component;

public sealed class Seller : Component;

public sealed class CreateIndicator : Component;

public sealed class TextPopup_UI : Component;
