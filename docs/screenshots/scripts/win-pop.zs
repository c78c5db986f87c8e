# The win screen a moment after it opens: the panel popping in, the confetti thrown up.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-five-ones.txt
load PlayScene
until turn-idle 5
aim 90
until-active winScreen 30
frames 8
shot ../win-pop.png
