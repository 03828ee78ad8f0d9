namespace Tessaloom.Engine.UI;

/// <summary>Chainable setters, so that a layout reads like the screen it makes.</summary>
public static class Placing
{
    extension<T>(T element)
        where T : Element
    {
        public T Sized(float? width, float? height) => element.Set(e => (e.Width, e.Height) = (width, height));

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Set(e => e.Width = width);

        public T Tall(float height) => element.Set(e => e.Height = height);

        public T AtMostWide(float width) => element.Set(e => e.MaxWidth = width);

        /// <summary>Floats the element at an anchor of its parent, shifted right and down.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            element.Set(e => (e.Anchor, e.Offset, e.Floats) = (anchor, new Vector2(x, y), true));

        /// <summary>Places the element within its frame's padding; it still counts towards the frame's size.</summary>
        public T Aligned(Anchor anchor) => element.Set(e => e.Anchor = anchor);

        /// <summary>Stretches the element over its frame, within the padding.</summary>
        public T Fill() => element.Aligned(Anchor.Fill);

        public T Zoomed(float zoom) => element.Set(e => e.Zoom = zoom);

        public T Flexed(float share = 1) => element.Set(e => e.Flex = share);

        public T Padded(Insets padding) => element.Set(e => e.Padding = padding);

        public T Padded(float sides, float ends) => element.Padded(new Insets(sides, ends));

        public T Spaced(Insets margin) => element.Set(e => e.Margin = margin);

        /// <summary>Names the element, which is how tests and tutorials find one that has no text.</summary>
        public T Named(string name) => element.Set(e => e.Name = name);

        public T Hidden() => element.Set(e => e.Active = false);

        public T Blocking() => element.Set(e => e.Blocks = true);

        public T With(params IEnumerable<Element> children)
        {
            foreach (var child in children)
                element.AddChild(child);
            return element;
        }

        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        /// <summary>Names an element in the middle of a layout, to wire it afterwards.</summary>
        public T As(out T variable) => variable = element;

        public Tween FadeTo(float alpha, float seconds)
        {
            var from = element.Alpha;
            return element.Tween(seconds, t => element.Alpha = float.Lerp(from, alpha, t), channel: "alpha");
        }
    }
}
