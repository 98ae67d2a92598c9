namespace Ostra.Duderu.Common { }
namespace Ostra.Duderu.Data { }
namespace Ostra.Duderu.Loader { }
namespace Ostra.Duderu.Logic { }
namespace Ostra.Duderu.UI { }
namespace Ostra.Engine { }
namespace Ostra.Toolkit { }
