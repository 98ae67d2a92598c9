/*
 * Turns a tree of LayoutNode into live widgets, one recursive Build per node. Build makes the
 * widget, adds it to its parent, applies the early attributes, lets Populate fill a component,
 * then applies the late attributes and binds pages last. A tag that NewWidget does not know names
 * a package component, which is made by a new builder for the package that holds it. The depth
 * count is handed to that builder, so nesting is measured across components.
 */
namespace Ostra.Toolkit;

/// <summary>Makes the widgets of one component from its layout.</summary>
sealed partial class LayoutBuilder(Package package)
{
    /// <summary>
    /// Limits the Build calls open at once, plain nesting as well as components within components:
    /// the 41st throws.
    /// </summary>
    const int MaxDepth = 40;

    /// <summary>Attributes that are no properties: they name other things, and are bound once those exist.</summary>
    static readonly HashSet<string> s_Wiring = ["name", "show", "link", "item", "dropdown", "grow", "scroll", "content", "target", "page"];

    /// <summary>Set after the children exist, since they are passed on to them.</summary>
    static readonly HashSet<string> s_Late = ["title", "icon", "pages", "selected", "enabled", "grayed"];

    static readonly string[] s_Placing = ["rect", "at", "size", "x", "y", "width", "height"];

    int m_Depth;

    public Widget Build(LayoutNode node, Component? parent)
    {
        if (++m_Depth > MaxDepth)
            throw new LayoutException(node, $"'{node.Tag}' contains itself");

        var widget = NewWidget(node.Tag) ?? Instantiate(node);
        if (parent is not null)
        {
            widget.Name = node["name"] ?? "";
            parent.AddChild(widget);
            // A node that says nothing of its place fills its parent and is pinned to it, unless
            // the parent has a flow and the widget a LayoutName. Done before Apply, so that a pin
            // attribute can still replace it.
            if (!node.Attributes.Any(attribute => s_Placing.Contains(attribute.Key)) && !(parent.Flow != Flow.None && widget.LayoutName is not null))
                (widget.Size, widget.Pin) = (parent.Size, Pin.Fill);
        }

        Apply(widget, node, late: false);
        // A side still at zero takes the picture's: width 20 and no height with a 64 by 32 picture
        // gives 20 by 32.
        if (widget is Image { Texture: { } picture } && node["rect"] is null)
            widget.Size = new Vector2(widget.Width > 0 ? widget.Width : picture.Width, widget.Height > 0 ? widget.Height : picture.Height);
        if (widget is Component component)
            Populate(component, node);
        else if (node.Children.FirstOrDefault(child => child.Tag != "when") is { } stray)
            throw new LayoutException(stray, $"<{node.Tag}> cannot hold <{stray.Tag}>");
        Apply(widget, node, late: true);
        widget.OnBuilt();
        BindPages(widget, node, parent ?? widget as Component);
        m_Depth--;
        return widget;
    }

    /// <summary>
    /// Null sends the tag on to Instantiate, so a built-in tag wins over a package component of the
    /// same name.
    /// </summary>
    static Widget? NewWidget(string tag) => tag switch
    {
        "image" => new Image(),
        "loader" => new Loader(),
        "shape" => new Shape(),
        "holder" => new Holder(),
        "text" => new TextField(),
        "input" => new TextInput(),
        "group" => new Group(),
        "component" => new Component(),
        "button" => new Button(),
        "progress" => new ProgressBar(),
        "slider" => new Slider(),
        "combo" => new ComboBox(),
        "list" => new ListView(),
        _ => null,
    };

    Widget Instantiate(LayoutNode node) => Factory(node.Tag, node)();

    Func<Component> Factory(string name, LayoutNode node)
    {
        // Resolved now rather than in the delegate, so that an unknown name is reported with its
        // node while the layout is built.
        var home = package.Resolve(name) ?? throw LayoutException.NoSuch(node, "component", name, package.ReachableNames);
        // Copied because the delegate may run after m_Depth has dropped again. A component that
        // holds itself thus climbs to the limit instead of starting from zero each time.
        int depth = m_Depth;
        return () => home.Build(name, new LayoutBuilder(home) { m_Depth = depth });
    }

    static void Apply(Widget widget, LayoutNode node, bool late)
    {
        foreach (var (name, text) in node.Attributes)
        {
            if (s_Wiring.Contains(name) || s_Late.Contains(name) != late)
                continue;
            // The object is dropped; building it makes an unknown controller or page throw with
            // the node before TurnPages gets the text.
            if (name == "pages" && widget is Component component)
                _ = new PageCondition(text, component, node);
            var property = Property.Of(widget, name, node);
            property.Set(widget, property.Parse(text, node));
        }
    }

    void Populate(Component component, LayoutNode node)
    {
        if (node["scroll"] is { } axes)
            component.Scroll = new ScrollPane(component, Property.ParseChoice<ScrollAxes>(axes, node));
        // Needs the pane made just above and is skipped without one. It borrows the syntax of
        // size, so "300" means 300 by 300.
        if (node["content"] is { } content)
            component.Scroll?.FixedContentSize = Property.Of(component, "size", node).Parse(content, node).Pair;
        if (node["item"] is { } item && component is ListView list)
            list.MakeItem = Factory(item, node);
        if (node["dropdown"] is { } dropdown && component is ComboBox combo)
            combo.Dropdown = Factory(dropdown, node)();

        // Controllers and transitions written in a group go to the group's owner. Controllers are
        // added before the children, whose pages may name them; set and grow wait until the
        // children they look up exist.
        var scope = component is Group ? component.Owner ?? component : component;
        foreach (var child in node.Children.Where(child => child.Tag == "controller"))
            AddController(scope, child);
        foreach (var child in node.Children.Where(child => child.Tag is not ("controller" or "transition" or "when" or "set")))
            Build(child, component);
        foreach (var child in node.Children.Where(child => child.Tag == "set"))
        {
            var target = Target(component, child);
            Apply(target, child, late: false);
            Apply(target, child, late: true);
            BindPages(target, child, component);
        }
        foreach (var child in node.Children.Where(child => child.Tag == "transition"))
            AddTransition(scope, child);
        if (node["grow"] is { } grow)
            FollowHeight(component, Child(component, grow, node), node);
    }

    /// <summary>
    /// With a written rect height of 30 and a child now 50 high, the component gains 20. Without a
    /// written rect its height stays. The rect was already parsed when the child was built, so the
    /// result is not null here.
    /// </summary>
    static void FollowHeight(Component component, Widget child, LayoutNode node)
    {
        component.GrowsWith = child;

        // The child may already have left the height that it was laid out with.
        if (node.Children.FirstOrDefault(written => written["name"] == child.Name)?["rect"] is { } rect)
            component.Height += child.Height - Value.ParseNumbers(rect, 4)!.Value.Numbers.W;
    }

    static Widget Target(Component component, LayoutNode node) => node["target"] is { } path ? Child(component, path, node) : component;

    static Widget Child(Component component, string path, LayoutNode node) =>
        component.Find(path) ?? throw LayoutException.NoSuch(node, "child", path, NamesIn(component));

    static IEnumerable<string> NamesIn(Component component) =>
        component.Children.SelectMany(child => child is Group group ? NamesIn(group).Append(child.Name) : [child.Name]);

    static string Required(LayoutNode node, string attribute) => node[attribute] ?? throw new LayoutException(node, $"<{node.Tag}> needs {attribute}");
}
