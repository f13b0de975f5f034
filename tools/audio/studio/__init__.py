"""What effects, music and voices share: signal tools, the soundfont and mastering."""
