namespace Ostra.Duderu.Common { static class RootCommon; }
namespace Ostra.Duderu.Loader { static class RootLoader; }
namespace Ostra.Duderu.Logic { static class RootLogic; }
namespace Ostra.Duderu.UI { static class RootUI; }
namespace Ostra.Toolkit { static class RootToolkit; }
