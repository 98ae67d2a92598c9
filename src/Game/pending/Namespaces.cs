namespace Ostra.Duderu.Data { static class DataNamespace; }
namespace Ostra.Duderu.Loader { static class LoaderNamespace; }
namespace Ostra.Duderu.Logic { static class LogicNamespace; }
namespace Ostra.Duderu.UI { static class UINamespace; }
namespace Ostra.Toolkit { static class ToolkitNamespace; }
