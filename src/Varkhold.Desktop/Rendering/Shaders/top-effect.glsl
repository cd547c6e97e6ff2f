// Which top effect is drawn, and the names of its global values. A fading material may carry either kind of keyword.
#if defined(_POISONTOPEFFECT) || defined(_POISONEFFECT_ENABLED)
#define POISONED
#define SHIMMER(name) _TOPEF_POISON##name
#elif defined(_SLOWTOPEFFECT)
#define SLOWED
#define SHIMMER(name) _TOPEF_SLOW##name
#elif defined(_PRESTIGETOPEFFECT) || defined(_PRESTIGEEFFECT_ENABLED)
#define GOLDEN
#define SHIMMER(name) _TOPEF_PRESTIGE##name
#endif

#if defined(SHIMMER) || defined(_STONE)
#define PATTERNED
#endif
