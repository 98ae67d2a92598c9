namespace Ostra.Toolkit;

sealed partial class LayoutBuilder
{
    static readonly string[] s_Timing = ["target", "start", "duration", "ease"];

    static void AddController(Component component, LayoutNode node)
    {
        Allow(node, "name", "pages", "page");
        string name = Required(node, "name");
        string pages = Required(node, "pages");
        if (component.FindController(name) is not null)
            throw new LayoutException(node, $"there is a controller '{name}' already");

        var controller = new Controller(name, int.TryParse(pages, out int count)
            ? [.. Enumerable.Range(0, count).Select(index => index.ToString())]
            : pages.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        component.Controllers.Add(controller);
        if (node["page"] is { } page)
            controller.Index = new PageCondition($"{name}:{page}", component, node).First.Page;
    }

    /// <summary>Ties a widget's visibility, link and paged properties to the controllers of <paramref name="scope"/>.</summary>
    static void BindPages(Widget widget, LayoutNode node, Component? scope)
    {
        if (scope is null)
            return;

        if (node["show"] is { } show)
        {
            var shown = new PageCondition(show, scope, node);
            widget.OnPage = shown.Holds;
            shown.Watch(() => widget.OnPage = shown.Holds);
        }
        if (node["link"] is { } link)
        {
            var (controller, page) = new PageCondition(link, scope, node).First;
            (widget as Button ?? throw new LayoutException(node, "only a button has a link")).Link(controller, page);
        }

        var cases = from paged in node.Children
                    where paged.Tag == "when"
                    let condition = new PageCondition(Required(paged, "page"), ScopeOf(widget, scope, paged), paged)
                    from attribute in paged.Attributes
                    where attribute.Key != "page"
                    let property = Property.Of(widget, attribute.Key, paged)
                    group (condition, property.Parse(attribute.Value, paged)) by property;
        foreach (var paged in cases)
            BindProperty(widget, paged.Key, [.. paged]);
    }

    /// <summary>A component's own controllers count too, after those of the component around it.</summary>
    static Component ScopeOf(Widget widget, Component scope, LayoutNode node)
    {
        string name = Required(node, "page").Split(':')[0];
        return widget is Component own && scope.FindController(name) is null ? own : scope;
    }

    static void BindProperty(Widget widget, Property property, (PageCondition Condition, Value Value)[] cases)
    {
        // The value to come back to is taken on leaving it, so that a resize or the code's own setting survives.
        var plain = property.Get(widget);
        int current = -1;
        void Follow()
        {
            int match = Array.FindLastIndex(cases, static paged => paged.Condition.Holds);
            if (match == current)
                return;
            if (current < 0)
                plain = property.Get(widget);
            current = match;
            property.Set(widget, match < 0 ? plain : cases[match].Value);
        }

        Follow();
        foreach (var (condition, _) in cases)
            condition.Watch(Follow);
    }

    static void AddTransition(Component component, LayoutNode node)
    {
        Allow(node, "name", "auto", "repeat", "on");
        var transition = new Transition(component, Required(node, "name"), node.Children.SelectMany(step => Tracks(component, step)),
            (int)Number(node, "repeat", 1), node["auto"] == "true");
        component.Transitions.RemoveAll(inherited => inherited.Name == transition.Name);
        component.Transitions.Add(transition);
        if (node["on"] is not { } on)
            return;

        var condition = new PageCondition(on, component, node);
        condition.Watch(() =>
        {
            if (condition.Holds)
                transition.Play();
            else
                transition.Stop();
        });
    }

    static IEnumerable<Track> Tracks(Component component, LayoutNode node)
    {
        var target = Target(component, node);
        float start = Number(node, "start", 0);
        if (node.Tag == "play")
        {
            string name = Required(node, "name");
            var owner = target as Component ?? component;
            return [new Track { Start = start, Cue = owner.FindTransition(name) ?? throw LayoutException.NoSuch(node, "transition", name, owner.Transitions.Select(t => t.Name)) }];
        }
        if (node.Tag != "tween")
            throw LayoutException.NoSuch(node, "step", node.Tag, ["tween", "play"]);

        return from attribute in node.Attributes
               where !s_Timing.Contains(attribute.Key)
               let property = Property.Of(target, attribute.Key, node)
               select new Track
               {
                   Target = target,
                   Property = property,
                   Keys = [.. attribute.Value.Split('>', StringSplitOptions.TrimEntries).Select(key => property.Parse(key, node))],
                   Start = start,
                   Duration = Number(node, "duration", 0.3f),
                   Ease = Property.ParseChoice<Ease>(node["ease"] ?? nameof(Ease.OutQuad), node),
               };
    }

    static float Number(LayoutNode node, string attribute, float fallback) =>
        node[attribute] is not { } text ? fallback
        : float.TryParse(text, out float number) ? number
        : throw new LayoutException(node, $"{attribute}=\"{text}\": expected a number");

    static void Allow(LayoutNode node, params string[] attributes)
    {
        foreach (var (name, _) in node.Attributes)
            if (!attributes.Contains(name))
                throw LayoutException.NoSuch(node, $"{node.Tag} attribute", name, attributes);
    }
}
