namespace Ostra.Duderu.Common;

static partial class SystemTipContents { public static event Action<string>? KeyMissed { add { } remove { } } }
