// The engine copies the public names of a well known component engine (Time.deltaTime, transform,
// gameObject, activeSelf, localPosition, ...) so that game code reads like code written for it, and the
// game calls them everywhere. Those members keep their lower-camel names; this is the complete list of
// them, one line each, so the exemption stays visible and cannot spread: any other member of the engine
// follows the ordinary naming rules in .editorconfig. The layer and tag names at the top of Layers and
// Tags are fixed by the game's design.
using System.Diagnostics.CodeAnalysis;

// AnimationClip
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimationClip.name", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimationClip.length", Justification = "Name of the imitated component-engine API.")]

// Animator
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Animator.speed", Justification = "Name of the imitated component-engine API.")]

// AnimatorCondition
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimatorCondition.mode", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimatorCondition.parameter", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimatorCondition.threshold", Justification = "Name of the imitated component-engine API.")]

// AnimatorController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimatorController.name", Justification = "Name of the imitated component-engine API.")]

// AnimatorControllerParameter
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimatorControllerParameter.name", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimatorControllerParameter.type", Justification = "Name of the imitated component-engine API.")]

// AnimatorState
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimatorState.name", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimatorState.speed", Justification = "Name of the imitated component-engine API.")]

// AnimatorTransition
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.AnimatorTransition.hasExitTime", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.AnimatorTransition.canTransitionToSelf", Justification = "Name of the imitated component-engine API.")]

// Keyframe
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:ZombieShawarma.Engine.Keyframe.#ctor(System.Single,System.Single)", Justification = "Name of the imitated component-engine API.")]

// AudioClip
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AudioClip.name", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AudioClip.frequency", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AudioClip.length", Justification = "Name of the imitated component-engine API.")]

// AudioSource
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.AudioSource.clip", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.AudioSource.loop", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.AudioSource.playOnAwake", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AudioSource.volume", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AudioSource.isPlaying", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AudioSource.time", Justification = "Name of the imitated component-engine API.")]

// Color
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Color.white", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Color.black", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Color.clear", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Color.red", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Color.green", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Color.blue", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Color.yellow", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Color.gray", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Color.r", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Color.g", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Color.b", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Color.a", Justification = "Name of the imitated component-engine API.")]

// Component
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Component.gameObject", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Component.transform", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Component.name", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Component.isActiveAndEnabled", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Component.enabled", Justification = "Name of the imitated component-engine API.")]

// GameObject
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.GameObject.name", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.GameObject.tag", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.GameObject.layer", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.GameObject.transform", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.GameObject.gameObject", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.GameObject.activeSelf", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.GameObject.activeInHierarchy", Justification = "Name of the imitated component-engine API.")]

// IColorTarget
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.IColorTarget.color", Justification = "Name of the imitated component-engine API.")]

// IFillTarget
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.IFillTarget.fillAmount", Justification = "Name of the imitated component-engine API.")]

// Layers
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Layers.coin", Justification = "Layer and tag names the game's design fixes.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Layers.cook", Justification = "Layer and tag names the game's design fixes.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Layers.shawe", Justification = "Layer and tag names the game's design fixes.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Layers.equip", Justification = "Layer and tag names the game's design fixes.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Layers.zombie", Justification = "Layer and tag names the game's design fixes.")]

// Random
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Random.value", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Random.insideUnitCircle", Justification = "Name of the imitated component-engine API.")]

// Rect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Rect.xMax", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Rect.yMax", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Rect.center", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Rect.size", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Rect.x", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Rect.y", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Rect.width", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Rect.height", Justification = "Name of the imitated component-engine API.")]

// Tags
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Tags.shawema", Justification = "Layer and tag names the game's design fixes.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Tags.shawema_off", Justification = "Layer and tag names the game's design fixes.")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~F:ZombieShawarma.Engine.Tags.shawema_off", Justification = "Layer and tag names the game's design fixes.")]

// Time
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Time.deltaTime", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Time.unscaledTime", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Time.unscaledDeltaTime", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Time.frameCount", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Time.timeScale", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Time.targetFrameRate", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Time.time", Justification = "Name of the imitated component-engine API.")]

// Transform
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Transform.localPosition", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Transform.localRotation", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Transform.localScale", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Transform.gameObject", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Transform.childCount", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Transform.name", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Transform.position", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Transform.rotation", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Transform.lossyScale", Justification = "Name of the imitated component-engine API.")]

// Input
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Input.touchCount", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Input.touches", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Input.mousePosition", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Input.anyKeyDown", Justification = "Name of the imitated component-engine API.")]

// Touch
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Touch.deltaPosition", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Touch.phase", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Touch.fingerId", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Touch.position", Justification = "Name of the imitated component-engine API.")]

// BoxCollider2D
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.BoxCollider2D.size", Justification = "Name of the imitated component-engine API.")]

// CircleCollider2D
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.CircleCollider2D.radius", Justification = "Name of the imitated component-engine API.")]

// Collider2D
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Collider2D.offset", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Collider2D.isTrigger", Justification = "Name of the imitated component-engine API.")]

// Camera
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Camera.main", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Camera.orthographicSize", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Camera.rect", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Camera.backgroundColor", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Camera.pixelRect", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Camera.aspect", Justification = "Name of the imitated component-engine API.")]

// Material
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Material.shader", Justification = "Name of the imitated component-engine API.")]

// Screen
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Screen.width", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Screen.height", Justification = "Name of the imitated component-engine API.")]

// ShapeRenderer
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.ShapeRenderer.size", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.ShapeRenderer.pivot", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.ShapeRenderer.sortingOrder", Justification = "Name of the imitated component-engine API.")]

// Sprite
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Sprite.texture", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Sprite.rect", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Sprite.pivot", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Sprite.pixelsPerUnit", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Sprite.name", Justification = "Name of the imitated component-engine API.")]

// SpriteRenderer
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.SpriteRenderer.sprite", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.SpriteRenderer.flipX", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.SpriteRenderer.flipY", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.SpriteRenderer.sortingOrder", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.SpriteRenderer.size", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.SpriteRenderer.material", Justification = "Name of the imitated component-engine API.")]

// Template
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Template.name", Justification = "Name of the imitated component-engine API.")]

// Application
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Application.persistentDataPath", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Application.platform", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Application.isMobilePlatform", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:ZombieShawarma.Engine.Application.quitting", Justification = "Name of the imitated component-engine API.")]

// AnimationCurve
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.AnimationCurve.length", Justification = "Name of the imitated component-engine API.")]

// Button
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Button.onClick", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Button.normalColor", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Button.highlightedColor", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Button.pressedColor", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Button.disabledColor", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Button.targetGraphic", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Button.interactable", Justification = "Name of the imitated component-engine API.")]

// Canvas
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Canvas.renderMode", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Canvas.sortingOrder", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Canvas.pixelRect", Justification = "Name of the imitated component-engine API.")]

// EventSystem
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.EventSystem.current", Justification = "Name of the imitated component-engine API.")]

// Graphic
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Graphic.rectTransform", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Graphic.raycastTarget", Justification = "Name of the imitated component-engine API.")]

// Image
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Image.sprite", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Image.type", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Image.fillMethod", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Image.preserveAspect", Justification = "Name of the imitated component-engine API.")]

// RectTransform
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.RectTransform.anchorMin", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.RectTransform.anchorMax", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.RectTransform.pivot", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.RectTransform.anchoredPosition", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.RectTransform.sizeDelta", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.RectTransform.rect", Justification = "Name of the imitated component-engine API.")]

// Slider
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Slider.onValueChanged", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Slider.interactable", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Slider.fillRect", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Slider.handleRect", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Slider.value", Justification = "Name of the imitated component-engine API.")]

// Text
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Text.fontSize", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Text.alignment", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:ZombieShawarma.Engine.Text.richText", Justification = "Name of the imitated component-engine API.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:ZombieShawarma.Engine.Text.text", Justification = "Name of the imitated component-engine API.")]
