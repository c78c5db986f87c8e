# The first visit: the welcome panel of the tutorial.
seed 1
prefs-int Level 1
load PlayScene
frames 30
shot ../tutorial.png
