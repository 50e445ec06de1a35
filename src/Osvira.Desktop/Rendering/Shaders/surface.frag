// A studio of lights that moves with the camera. The lens is long, so the viewer is taken to lie along z everywhere.
// Software rasterisers run this too, so it has no pow, exp or branch.
in vec3 eyeNormal;
in vec4 surface;
#ifdef PATTERNED
in vec2 patternCoord;
uniform sampler2D pattern;
#endif

uniform vec4 finish; // strength and tightness of the gloss; opacity face on and edge on

out vec4 pixel;

const vec3 KeyDirection = normalize(vec3(-0.54, 0.60, 0.60));
const vec3 FillDirection = normalize(vec3(0.75, -0.15, 0.62));
const vec3 RimDirection = normalize(vec3(0.85, 0.45, -0.25));
const vec3 Halfway = normalize(KeyDirection + vec3(0.0, 0.0, 1.0));
const vec3 KeyLight = vec3(1.09, 1.07, 1.04);
const vec3 FillLight = vec3(0.13, 0.15, 0.20);
const vec3 RimLight = vec3(0.34, 0.46, 0.60);
const vec3 Ambient = vec3(0.10, 0.08, 0.075);
const float Wrap = 0.25;   // how far the key light creeps round a form, as it does in flesh
const float Contour = 0.6; // how much a form darkens towards its outline, which parts it from its neighbours

// Within 0.01 of the sRGB curve.
vec3 encode(vec3 linear)
{
    vec3 root = sqrt(clamp(linear, 0.0, 1.0));
    return root * (1.12 - 0.12 * root);
}

void main()
{
    vec3 n = normalize(eyeNormal);
    // Multisampling evaluates slivers outside their edges, where colours overshoot.
    vec4 base = clamp(surface, 0.0, 1.0);
#ifdef PATTERNED
    base *= texture(pattern, patternCoord).r;
#endif
    float edge = 1.0 - abs(n.z);
    edge *= edge;

    float key = max(dot(n, KeyDirection) + Wrap, 0.0) / (1.0 + Wrap);
    float fill = max(dot(n, FillDirection), 0.0);
    vec3 diffuse = (KeyLight * key * (0.4 + 0.6 * key) + FillLight * fill + Ambient) * (1.0 - Contour * edge);
    vec3 rim = RimLight * edge * max(dot(n, RimDirection), 0.0);
    float gloss = 1.0 / (1.0 + finish.y * (1.0 - dot(n, Halfway)));
    vec3 lit = base.rgb * diffuse + base.a * base.a * (rim + finish.x * gloss * gloss);

    // Glass is clear face on, and dense and bright where the eye grazes it.
    float opacity = mix(finish.z, finish.w, edge);
    lit += base.rgb * (opacity - finish.z);
    pixel = vec4(encode(lit) * opacity, opacity);
}
