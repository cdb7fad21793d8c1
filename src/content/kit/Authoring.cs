namespace Tundrel.Content;

/// <summary>Short ways to put an object tree together. Poses are local, and angles are in degrees.</summary>
public static class Authoring
{
    extension(SceneObject self)
    {
        public SceneObject Child(string name) => new(name, self) { Layer = self.Layer };

        /// <summary>A new child that shows a model.</summary>
        public SceneObject Child(string name, Model model) => self.Child(name).Showing(model);

        /// <summary>A new child that has a figure's animator, with the joints below it.</summary>
        public SceneObject Child(string name, Figure figure) => figure.BuildUnder(self, name);

        public SceneObject Showing(Model model) => self.With(new MeshView { Mesh = model.Mesh });

        /// <summary>Adds components, and gives the object back to go on with.</summary>
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position) => self.Changed(() => self.Transform.LocalPosition = position);

        public SceneObject Turned(float x = 0, float y = 0, float z = 0) =>
            self.Changed(() => self.Transform.LocalRotation = Quaternion.FromEuler(x, y, z));

        public SceneObject Scaled(float factor) => self.Changed(() => self.Transform.LocalScale = new Vector3(factor));

        public SceneObject OnLayer(int layer) => self.Changed(() => self.Layer = layer);

        public SceneObject Inactive() => self.Changed(() => self.Active = false);

        /// <summary>Makes the object an upright post to walk round.</summary>
        public SceneObject Solid(float radius, float height = 3) =>
            self.With(
                new CapsuleVolume
                {
                    Radius = radius,
                    Height = height + 2 * radius,
                    Center = new Vector3(0, height / 2, 0),
                }
            );

        /// <summary>Makes the object a block, standing on its origin, to walk round.</summary>
        public SceneObject Solid(float width, float height, float depth) =>
            self.With(
                new BoxVolume { Size = new Vector3(width, height, depth), Center = new Vector3(0, height / 2, 0) }
            );

        private SceneObject Changed(Action change)
        {
            change();
            return self;
        }
    }
}
