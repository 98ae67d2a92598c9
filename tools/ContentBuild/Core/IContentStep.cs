namespace Ostra.ContentBuild;

/// <summary>Builds one kind of content. Every class that implements this is found and run.</summary>
interface IContentStep
{
    /// <summary>Lower runs first. It matters only to a step that reads what another has defined; required names are checked last.</summary>
    int Order => 100;

    void Run(BuildContext context);
}
