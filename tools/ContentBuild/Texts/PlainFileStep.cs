namespace Ostra.ContentBuild;

/// <summary>Ships the settings and the agreement pages as they are written.</summary>
sealed class PlainFileStep : IContentStep
{
    public void Run(BuildContext context)
    {
        foreach (var (folder, target) in new[] { ("config", "Config"), ("pages", "Pages") })
        {
            foreach (string file in context.Files(folder, "*"))
                context.Write($"{target}/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        }
    }
}
