# A volley with sound: the shot, ticks and breaks, the music under it.
seed 3
prefs-int Demo 2
prefs-int Level 1
load PlayScene
frames 30
aim 80
frames 240
