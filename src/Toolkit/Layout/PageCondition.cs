/*
 * Parses a condition on controller pages once, in the constructor, and then tests it against the
 * controllers as they stand. ParseTerm swaps names for Controller objects and page indexes, so
 * Holds only compares numbers, and Watch tells a caller when to test again.
 */
namespace Ostra.Toolkit;

/// <summary>Pages of one or more controllers, written "a:1,2;b:!0". It holds while every controller is on one of its pages.</summary>
sealed class PageCondition
{
    readonly (Controller Controller, int[] Pages, bool Except)[] m_Terms;

    /// <param name="scope">Controllers are looked for here first, then in the components around it.</param>
    public PageCondition(string text, Component scope, LayoutNode node) =>
        m_Terms = [.. text.Split(';', StringSplitOptions.TrimEntries).Select(term => ParseTerm(term, scope, node))];

    public bool Holds
    {
        get
        {
            // A term fails when Contains equals Except: "b:!0" with b on page 0 gives true and
            // true, while "a:1,2" with a on page 1 gives true and false and passes.
            foreach (var (controller, pages, except) in m_Terms)
                if (pages.Contains(controller.Index) == except)
                    return false;
            return true;
        }
    }

    public (Controller Controller, int Page) First => (m_Terms[0].Controller, m_Terms[0].Pages[0]);

    public void Watch(Action turned)
    {
        foreach (var term in m_Terms)
            term.Controller.Turned += turned;
    }

    static (Controller, int[], bool) ParseTerm(string term, Component scope, LayoutNode node)
    {
        if (term.Split(':') is not [var name, var list])
            throw new LayoutException(node, $"\"{term}\": expected controller:page,page");

        // Goes outwards from scope, so the nearest component with a controller of that name wins.
        var owner = scope;
        while (owner is not null && owner.Controllers.TrueForAll(controller => controller.Name != name))
            owner = owner.Parent;
        var controller = owner?.GetController(name) ?? throw LayoutException.NoSuch(node, "controller", name, scope.Controllers.Select(c => c.Name));
        // Parsing has a side effect here: naming the disabled page of a button's own controller
        // marks the button.
        if (owner is Button button && name == "button" && list.Contains("disabled"))
            button.HasDisabledLook = true;

        int[] pages = [.. list.TrimStart('!').Split(',', StringSplitOptions.TrimEntries).Select(page =>
            controller.IndexOf(page) is >= 0 and var index ? index : throw new LayoutException(node, $"controller '{name}' has no page '{page}'"))];
        return (controller, pages, list.StartsWith('!'));
    }
}
