# The fixed days of the year. The goat, Mrs Pym and the two skippers each come round three times.

== Goat
There is a goat on the roof of the hen house. She has walked through four miles of the late, and seems to have eaten part of one's hat.
edith: They won't touch her. I've watched. They get within a yard, she looks at them, and they remember an appointment.
goat: Meh.
edith? She's dry, so there's no milk in it. But what comes out of the other end would do my potatoes a world of good.
* Give her the run of the farm.
  She accepts this as a late apology, and eats the rota. By Friday the muck heap is steaming in the frost.
  => gain Muck Heap, The Goat; end
* Sell her to the boats.
  The Heron pays in an old tea caddy. Two days later the goat swims home, and lives on the common at nobody's expense.
  => gain Tea Caddy, +600 coins; end

== Basket
A basket comes down on a rope from the window over the wool shop. In it is a list: tea, matches, a quarter of mints. It has not occurred to anyone that the flat was alive.
pym: You're not the usual boy. I've had the stairs taken out, so you needn't think of rescuing me. I am ninety-one and halfway through a sleeve.
pym? I see the whole High Street from here, you know. Who goes in, and what comes out. Well? Am I to have my shopping?
* Fill the basket. (40 food)
  The basket comes down again with a street plan, marked in knitting notation. Knit is safe. Purl is not.
  => gain Pencilled Map, -40 food; end
* Tell her that tea is dear these days.
  pym: Quite right. I never could abide charity. Here's my burial money. I don't see who I'd pay it to now.
  => gain Tea Caddy, +600 coins; end

== SecondPost
The late Mr Abbott still does his round. This morning his strap has rotted through, and he has gone on up the hill without the bag, patting his hip.
dunn: Two hundred and six items, all posted the last week. Interfering with the mail is an offence. So is most of what we had for breakfast.
dunn? Some of these are fat enough to have money in. And eleven are for people who might still answer the door.
* Deliver the eleven.
  Ten doors stay shut. At the eleventh a man reads a birthday card from his sister twice through, and then goes to fetch his coat.
  => gain Dead Letter, +1 survivor; end
* Open the fat ones.
  Pensions, mostly, and a pools win. Dunn writes everybody a receipt, and posts them back through the right doors.
  => gain Carbon Copy, +1500 coins; end
* Mend the strap and give it back.
  He takes it without looking. From then on the late follow him up the hill at nine sharp, and you can set your watch by the empty streets.
  => gain Nine O'Clock Round; end

== RightOfWay
The Heron and the Margit have met under the broken bridge, where there is room for one. They have been there since Tuesday.
hanne: Downstream has right of way. It's in the by-laws. Read him the by-laws, somebody, he only does pictures.
osei: Laden has right of way. I have nine tons of turnips and she has nine tons of opinion. Lovely hat, though. Don't tell her.
? Nothing is getting to market. Both of them have agreed to abide by the town's ruling, each being certain of it.
* Find for the Heron.
  hanne: A town with some law in it! I'll weigh your goods on my own scales from now on. The real ones.
  => gain Honest Scales; end
* Find for the Margit.
  osei: Have some turnips. No, more than that. I need to be a foot higher in the water, or I'll scrape her paint.
  => gain Returned Dish, +150 food; end
* Lash them together, and charge people to cross.
  For one week Duderu has a bridge. The skippers, having to share a kettle, are heard laughing after dark.
  => gain Carbon Copy, +2500 coins; end

== MayDay
Somebody has tied ribbons to the lamp post in the square. Nobody owns up, but Big Tomas has glitter in his eyebrows.
lindqvist: There has been dancing here on the first of May for six hundred years. They did it in the plague. Badly, the records say.
lindqvist? It would cost us a feast, and the noise will carry. It may carry to the living too, of course.
* Dance, with the band and a proper tea. (100 food)
  Halfway through Strip the Willow there are two more dancers than there were. They have been in a loft since winter, and they know the steps.
  => gain Bunting, +2 survivors, -100 food; end
* Dance in socks, without music.
  Twenty people circle in perfect silence, counting under their breath. Afterwards they find that they reload in time as well.
  => gain Dance Steps; end

== Audit
finch: I have a grave matter to report. The goat has got into the bank and eaten the ledger from G to R.
finch: Half the town's debts have gone through her. I have followed her about for two days with a trowel, but the figures are not recoverable.
goat: Meh.
finch? I could reconstruct them from memory. I have an excellent memory. Or one might regard it as an act of God.
* Reconstruct them, and call in what the boats owe.
  The boats pay to the penny. They also tell every landing on the Senn what sort of town sends a bill at a time like this.
  => gain A Bad Name, +9000 coins; end
* Let her have A to F, and the rest.
  Finch holds the pages for her himself. Next morning people who owe nobody anything turn up early for work, whistling.
  => gain Clean Slate; end

== Outing
pym: I have changed my mind. I should like to see the river. I was proposed to there, twice, and I want to check something.
It takes a block and tackle to get her down, and the bath chair from the museum. It has one squeak to every turn of the wheel.
ines? The towpath's clear but it's two miles. The High Street's five minutes and full of them. She says she isn't fussed.
* The towpath, with a picnic. (80 food)
  She finds the initials on the lock gate, and nods.
  pym: I thought so. I married the wrong one. Well, he was very good with drains. Here, I've made you something to wear under your coat.
  => gain Knitted Vest, -80 food; end
* The High Street, at a run.
  She goes through them like a chariot, parasol levelled, calling out each one's name and what they owed the wool shop.
  pym: That was the best five minutes since the Coronation. Number twelve keeps it under the third stair, by the way.
  => gain Bunting, +5000 coins; end

== ProduceShow
The Produce Show has two entries. Edith has grown a marrow the size of a calf. Old Anselm has brought a bigger one, which he says he caught.
edith: Thirty-one years I came second to the vicar. Now he's wandering the bypass, and I am not losing to a fisherman.
You tap Anselm's marrow. It rings. There is a seam down the back, and it is packed with tins from some wreck that he has told nobody about.
? The town is waiting, and you have the rosette.
* First prize to Edith.
  She says it's only a bit of ribbon, and goes behind the tent for a while. Then she tells you what she feeds them on.
  => gain Prize Marrow; end
* First prize to Anselm, if the winner goes in the pot.
  He sees that he has been landed, and carves with good grace. It is the first marrow ever to serve ninety and need a tin opener.
  => gain Returned Dish, +400 food; end

== Wedding
hanne: We're getting married. Don't make a face. It's purely to settle who has right of way.
osei: She asked me through a loudhailer. I had to say yes, there were ducks watching.
sister? I can do the words. But a wedding wants a breakfast, and half the river will turn up to it. Is the town the host, or only the venue?
* The town gives the breakfast. (250 food)
  Noor's cake has two boats on it, colliding. Three deckhands wake under the table and find that they would rather stay.
  => gain Bunting, +3 survivors, -250 food; end
* Let out the quay, and run the bar.
  River people drink as if the world had ended. The bride carries the groom aboard, and they leave side by side, too fast, neither giving way.
  => gain Carbon Copy, +10000 coins; end
* Give them the best mooring, for good.
  hanne: That's family, that is. And family gets the family rate. Osei, take your thumb off the scales.
  => gain Family Rate; end

== BasketStaysUp
The basket over the wool shop comes down at ten every morning. Today it is twenty past.
Captain Adeyemi goes up the ladder. Old Miss Ruddock is in her chair, and she is not going to get out of it: she has tied her own ankle to the leg, with a neat bow, just in case.
okafor: In her sleep, and of being ninety-one. It's the first I've been able to put that on a certificate all year. I'm rather proud of her.
? There are thirty parcels on the bed, each with a name. Her note says: "Sell the wool, it's worth a fortune now. Or don't. I shan't know."
* Sell the wool.
  It is worth a fortune. At the bottom of the last sack is a scarf with your name pinned to it. She knew that you would look there.
  => gain Mrs Pym's Scarf, +12000 coins; end
* Keep it, and learn to knit.
  The first efforts are so dense that teeth will not go through them. Someone goes on lowering the basket at ten. Nobody asks who.
  => gain Knitted Vest, Mrs Pym's Scarf; end

== ByElection
The mayor having been dead for a year, Constable Dunn has called a by-election. Marguerite Voss is standing, and so is Mr Lindqvist.
dunn: Voss, seven. Lindqvist, seven. The goat, twelve. There were three more papers, but the leading candidate has had them.
goat: Meh.
dunn? There's nothing in the standing orders against it. I have been through them twice. As returning officer, I'd welcome a steer.
* The people have spoken.
  She is sworn in, and eats the oath. It is generally agreed to be the best council in memory, and somebody starts writing it all down.
  => gain Town Diary, The Goat; end
* Toss a coin between the other two.
  voss: Heads. How lucky that I had a coin on me. My first act is a tax on visiting boats, and my second is to lock that animal up.
  => gain Planning Permission, +12000 coins; end

== LastRegister
Mr Lindqvist has taken the register every morning this year. He reads all the names, and leaves the same pause after each, whether or not it can be filled.
lindqvist: It takes fifty minutes now. Nobody has complained. But the book is full, and I have only the one new one.
lindqvist? One more red moon, and then it's January. Do I copy them all across, or do I start with who is here?
* Copy them all.
  It takes him three nights. Whoever comes up the valley in the end will know exactly who lived here, and who was always late.
  => gain Town Diary; end
* Start with who is here.
  It takes under a minute, and every name is answered. People look round, surprised at how many that is, and go to clean their guns.
  => gain All Present; end
